namespace Afterglow.Game;

/// <summary>Where a login came from. The protocol gives it no fields, and it is sent as null.</summary>
public sealed class sourceInfo;
