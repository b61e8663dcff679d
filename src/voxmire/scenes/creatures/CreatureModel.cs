namespace Voxmire;

/// <summary>What a creature's template needs to know of the model it was given. Sizes are in blocks.</summary>
/// <param name="HullSize">The box that fits the body, standing on the root's origin.</param>
/// <param name="Head">The joint that carries the head through the animations.</param>
/// <param name="HeadCenter">In the space of <paramref name="Head"/>.</param>
public sealed record CreatureModel(
    MeshView View, StateAnimator Animator, Vector3 HullSize, Transform Head, Vector3 HeadCenter, Vector3 HeadSize);
