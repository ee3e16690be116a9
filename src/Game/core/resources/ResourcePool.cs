namespace Afterglow.Game;

/// <summary>The pool of a template among the shipped resources.</summary>
public sealed class ResourcePool : BaseObjectPool;
