namespace Afterglow.Content.Sounds;

/// <summary>Makes one note, held for some seconds and then left to die away.</summary>
public delegate float[] Instrument(float hertz, float held);
