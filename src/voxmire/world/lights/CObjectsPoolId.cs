namespace Voxmire;

/// <summary>The pool key of an object that belongs to a block type, as a light does to the torch.</summary>
public sealed class CObjectsPoolId : CPoolIdBase
{
    public EBlockType poolId;

    public override int GetId() => (int)poolId;

    /// <summary>These objects go back through the world, which names its pool itself.</summary>
    public override CPoolControllerBase GetPoolController() => throw new NotImplementedException();
}
