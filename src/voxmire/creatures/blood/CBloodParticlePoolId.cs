namespace Voxmire;

/// <summary>The pool key of a blood splash.</summary>
public sealed class CBloodParticlePoolId : CPoolIdBase
{
    public EParticleType poolId;

    public override int GetId() => (int)poolId;

    /// <summary>A splash goes back through the manager that showed it.</summary>
    public override CPoolControllerBase GetPoolController() => throw new NotSupportedException();
}
