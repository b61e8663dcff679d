namespace Voxmire;

// The native-ad frames of the cross menu's pages, for the page that the inventory button opens.
public sealed partial class CBottomBarManager
{
    public SceneObject WaKuang => crossMenu.WaKuang;
    public SceneObject WaKuangBtn => crossMenu.WaKuangBtn;
    public SceneObject WaKuangMelting => crossMenu.WaKuangMelting;
    public SceneObject WaKuangBtnMelting => crossMenu.WaKuangBtnMelting;
    public SceneObject WaKuangCraft => crossMenu.WaKuangCraft;
    public SceneObject WaKuangBtnCraft => crossMenu.WaKuangBtnCraft;
    public SceneObject WaKuangArmor => crossMenu.WaKuangArmor;
    public SceneObject WaKuangBtnArmor => crossMenu.WaKuangBtnArmor;
}
