/*
 * Joins a block's facing, its texture's facing and two tilts, and turns the facing and tilts into
 * one rotation. The shorter constructors fill what they are not given with Front or R0.
 */
namespace Voxmire;

/// <summary>The orientation of a placed block.</summary>
public struct SDirectionInfo(EDirection blockDirection, EDirection textureDirection, ERotation blockRotationX, ERotation blockRotationZ)
{
    /// <summary>
    /// Not the same as default(SDirectionInfo), whose zeroed directions read as Up.
    /// </summary>
    public static readonly SDirectionInfo defaultDirection = new(EDirection.Front, EDirection.Front);

    public EDirection blockDirection = blockDirection;
    public EDirection textureDirection = textureDirection;
    public ERotation blockRotationX = blockRotationX;
    public ERotation blockRotationZ = blockRotationZ;

    public SDirectionInfo(EDirection blockDirection, EDirection textureDirection)
        : this(blockDirection, textureDirection, ERotation.R0, ERotation.R0)
    {
    }

    public SDirectionInfo(EDirection blockDirection, ERotation blockRotationX, ERotation blockRotationZ)
        : this(blockDirection, EDirection.Front, blockRotationX, blockRotationZ)
    {
    }

    /// <summary>
    /// The tilts are cast straight to degrees because the values of ERotation are the angles; the
    /// turn about y comes from the block direction. The texture direction has no part in the
    /// rotation.
    /// </summary>
    public readonly Quaternion GetQuaternion() =>
        Rotations.FromAngles((int)blockRotationX, CUtility.ConvertDirectionIntoFloat(blockDirection), (int)blockRotationZ);

    public override readonly string ToString() =>
        $"Block direction: {blockDirection}, Texture direction: {textureDirection}, "
        + $"X rotation: {blockRotationX}, Y rotation: {blockRotationZ}";
}
