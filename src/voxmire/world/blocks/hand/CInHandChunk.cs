namespace Voxmire;

/// <summary>The item in the player's hand: a chunk without cells that draws one block, turned as it would be placed.</summary>
public sealed class CInHandChunk : CChunk
{
    /// <summary>Where the held item's centre is, relative to the view.</summary>
    public static readonly Vector3 ItemPosition = new(0f, 1f, 0f);

    private const float PUSH_DISTANCE = 0.3f;
    private const float NO_LIGHT = -1f;

    [Wired] public CHandPicker handPicker = null!;

    /// <summary>On while a torch is held.</summary>
    [Wired] public SceneObject torchLight = null!;

    /// <summary>Seconds each way of the push after building.</summary>
    public float buildUseSpeed = 0.05f;

    /// <summary>Seconds each way of the push after an attack.</summary>
    public float attackUseSpeed = 0.2f;

    private readonly CMeshData meshData = new();
    private CBlockDataBase? blockData;
    private SceneObject? blockModel;
    private Vector3 orig;
    private bool canAnimate = true;
    private Tween? moveX;
    private Tween? moveY;
    private Tween? moveZ;

    /// <summary>Shows an item, or nothing. Tools and weapons have a view of their own and show nothing here.</summary>
    public void SetBlock(CBlockDataBase? pData)
    {
        Forget();
        blockData = pData is CObjectBlockData { category: EBlockCategory.Weapon } ? null : pData;
        if (blockData is CObjectBlockData model)
            blockModel = model.SpawnModel(Owner, ItemPosition, CGameController.Instance.spriteCache.inHandMaterialNonTransparent);

        torchLight.Active = blockData?.type == EBlockType.Torch;
        UpdateMesh();
    }

    /// <summary>Empties the view; the torch light stays as it is.</summary>
    public void RemoveBlock()
    {
        Forget();
        UpdateMesh();
    }

    /// <summary>Redraws the item in the orientation that the player has chosen.</summary>
    public override void UpdateMesh()
    {
        meshData.Clear();
        CPlayerManager player = CGameController.Instance.playerManager;
        if (blockModel?.Transform is { } model)
            model.LocalAngles = new Vector3(model.LocalAngles.X, CConfigBlocks.GetAngleFromDirection(player.frontSide), 0f);
        else if (blockData is not null)
            BuildFaces(blockData, new SDirectionInfo(player.frontSide, player.rotationX, player.rotationZ));
        SetMesh(meshData, false);
    }

    /// <summary>Pushes the item forward and back, cutting short any motion under way.</summary>
    public void AnimateUsingObject(bool pIsAttacking)
    {
        moveX?.Cancel();
        moveY?.Cancel();
        moveZ?.Cancel();
        AnimateUsingObject(Owner, pIsAttacking ? attackUseSpeed : buildUseSpeed);
    }

    public void AnimateUsingObject(SceneObject pObject, float pTime)
    {
        canAnimate = true;
        pObject.Transform.LocalPosition = orig;
        AnimateMovingObject(pObject, new Vector3(0f, 0f, PUSH_DISTANCE), pTime, false);
    }

    public void AnimateMovingObject(Vector3 pVec, float time) => AnimateMovingObject(Owner, pVec, time, false);

    /// <summary>Moves out by an offset and back, in <paramref name="pTime"/> each way; refused while a motion is under way.</summary>
    public void AnimateMovingObject(SceneObject pObject, Vector3 pVec, float pTime, bool isUsingAnim)
    {
        if (!canAnimate)
            return;

        for (int axis = 0; axis < 3; axis++)
        {
            if (pVec[axis] != 0f)
                MoveOutAndBack(pObject.Transform, axis, pVec[axis], pTime);
        }

        canAnimate = false;
    }

    protected override void OnCreate()
    {
        CAssert.AutoCheck(this);
        CreateMeshes(null);
        orig = Transform.LocalPosition;
    }

    private void Forget()
    {
        blockModel?.Destroy();
        blockModel = null;
        blockData = null;
    }

    private void BuildFaces(CBlockDataBase pRow, SDirectionInfo pDirections)
    {
        foreach (EDirection side in CBlockDataBase.Sides)
            pRow.FaceData(side, ItemPosition, meshData, pDirections, false, NO_LIGHT);
        if (!pRow.hasEmptySpaces)
            return;

        pRow.FaceDataLeftBackDiagonal(ItemPosition, meshData, pDirections, false, NO_LIGHT);
        pRow.FaceDataLeftFrontDiagonal(ItemPosition, meshData, pDirections, false, NO_LIGHT);
        pRow.FaceDataRightBackDiagonal(ItemPosition, meshData, pDirections, false, NO_LIGHT);
        pRow.FaceDataRightFrontDiagonal(ItemPosition, meshData, pDirections, false, NO_LIGHT);
    }

    private void MoveOutAndBack(Transform pMoved, int pAxis, float pOffset, float pTime)
    {
        Move(orig[pAxis] + pOffset, () => Move(orig[pAxis], OnReturned));

        void Move(float pTo, Action pThen) => TweenOf(pAxis) = pMoved.TweenLocalAxis(pAxis, pTo, pTime).Eased(Ease.QuadOut).Then(pThen);
    }

    private ref Tween? TweenOf(int pAxis) => ref pAxis == 0 ? ref moveX : ref pAxis == 1 ? ref moveY : ref moveZ;

    private void OnReturned()
    {
        if (handPicker.enableAttackTimer is null)
            handPicker.canDamage = true;
        handPicker.canBuild = true;
        canAnimate = true;
    }
}
