/*
 * Lets the player step through the orientations of the held block and keeps the chosen one in
 * frontSide, rotationX and rotationZ. SwitchAxisMode picks the ring for models or the one for
 * cubes, Step moves that ring's index, and Orient stores the result and passes it to the hand and
 * its mesh.
 */
using static Voxmire.EDirection;
using static Voxmire.ERotation;

namespace Voxmire;

// The orientation in which the held block is placed.
public sealed partial class CPlayerManager
{
    private static readonly EDirection[] ObjectModes = [Front, Right, Back, Left];

    /// <summary>
    /// Three groups of four: front, left and up. The index is an ERotationMode, so a longer table
    /// needs more members there too.
    /// </summary>
    private static readonly (EDirection side, ERotation x, ERotation z)[] BlockModes =
    [
        (Front, R0, R0),
        (Front, R90, R0),
        (Front, R180, R0),
        (Front, R270, R0),
        (Left, R0, R0),
        (Left, R90, R0),
        (Left, R180, R0),
        (Left, R270, R0),
        (Up, R0, R270),
        (Up, R0, R90),
        (Up, R180, R90),
        (Up, R180, R270),
    ];

    private ERotationMode actualModeBlock;
    private ERotationMode actualModeObject;

    public enum ERotationMode { Mode01, Mode02, Mode03, Mode04, Mode05, Mode06, Mode07, Mode08, Mode09, Mode10, Mode11, Mode12 }

    public EDirection frontSide { get; private set; } = Front;
    public ERotation rotationX { get; private set; }
    public ERotation rotationZ { get; private set; }

    /// <summary>Steps to the held item's next or previous orientation. Models and cubes each keep their own place in their ring.</summary>
    public void SwitchAxisMode(bool isForward)
    {
        if (CConfigBlocks.HasBlockModel(handPicker.HandedBlock))
            SetObjectAxis(isForward);
        else
            SetBlockAxis(isForward);
    }

    public void SetObjectAxis(bool pIsForward)
    {
        actualModeObject = Step(actualModeObject, pIsForward, ObjectModes.Length);
        Orient(ObjectModes[(int)actualModeObject], R0, R0);
    }

    public void SetBlockAxis(bool pIsForward)
    {
        actualModeBlock = Step(actualModeBlock, pIsForward, BlockModes.Length);
        var (side, x, z) = BlockModes[(int)actualModeBlock];
        Orient(side, x, z);
    }

    /// <summary>
    /// Stores the orientation only. The hand is not redrawn and the ring indexes stay put, so the
    /// next switch steps on from the last ring place, not from the values set here.
    /// </summary>
    public void SetAxis(EDirection pFrontSide, ERotation pRotationX, ERotation pRotationZ) =>
        (frontSide, rotationX, rotationZ) = (pFrontSide, pRotationX, pRotationZ);

    /// <summary>
    /// Stepping back adds pModes - 1, since % in C# can give a negative result. With 12 modes, back
    /// from 0 gives 11 % 12 = 11, and forward from 11 gives 12 % 12 = 0.
    /// </summary>
    private static ERotationMode Step(ERotationMode pMode, bool pIsForward, int pModes) =>
        (ERotationMode)(((int)pMode + (pIsForward ? 1 : pModes - 1)) % pModes);

    private void Orient(EDirection pSide, ERotation pRotationX, ERotation pRotationZ)
    {
        // Models come here with both rotations at R0, which clears any left over from a cube.
        SetAxis(pSide, pRotationX, pRotationZ);
        handPicker.SetDirection(pSide, pRotationX, pRotationZ);
        handChunk.UpdateMesh();
    }
}
