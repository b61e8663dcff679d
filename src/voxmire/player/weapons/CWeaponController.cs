namespace Voxmire;

/// <summary>One group of weapon models, of which the one of the held material shows.</summary>
public sealed class CWeaponController : CGameBehaviour
{
    private const int NONE_SHOWN = -1;

    /// <summary>By <see cref="EWeaponMaterial"/>. A model that changes its own material may stand here four times.</summary>
    [Wired] public SceneObject[] weapons = null!;

    private int actualIndex = NONE_SHOWN;

    public StateAnimator? GetAnimator() => actualIndex == NONE_SHOWN ? null : weapons[actualIndex].Require<StateAnimator>();

    public void SwitchType(EBlockType pWeaponType)
    {
        EWeaponMaterial material = CConfigBlocks.GetWeaponType(pWeaponType);
        if ((int)material != actualIndex)
        {
            if (actualIndex != NONE_SHOWN)
                weapons[actualIndex].Active = false;
            actualIndex = (int)material;
            weapons[actualIndex].Active = true;
        }

        if (CConfigWeapons.IsWeaponType(pWeaponType, EWeaponType.Bow))
            weapons[actualIndex].Require<CWeapon2>().Init(material);
    }
}
