namespace Voxmire;

/// <summary>The pool key of a creature's body.</summary>
public sealed class CNpcPoolId : CPoolIdBase
{
    public ENpcType poolId;

    public override int GetId() => (int)poolId;

    /// <summary>A body goes back through the creature manager, which must also strike it from its list.</summary>
    public override CPoolControllerBase GetPoolController() => throw new NotSupportedException();
}
