namespace Voxmire;

// Each page's native-ad frame and that frame's button.
public sealed partial class CCrossMenuManager
{
    [Wired] public SceneObject WaKuang = null!, WaKuangBtn = null!;
    [Wired] public SceneObject WaKuangMelting = null!, WaKuangBtnMelting = null!;
    [Wired] public SceneObject WaKuangCraft = null!, WaKuangBtnCraft = null!;
    [Wired] public SceneObject WaKuangArmor = null!, WaKuangBtnArmor = null!;
}
