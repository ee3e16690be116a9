namespace Afterglow.Content.Cast;

/// <summary>Something modelled onto one bone of the figure at rest: hair, a hat, a tie.</summary>
/// <param name="Model">On <see cref="Bone.Head"/> its origin is the head's centre; on the trunk it is widened with the build.</param>
public sealed record Wear(Bone Bone, Action<MeshBuilder, Look> Model);
