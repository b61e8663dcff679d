namespace Voxmire;

/// <summary>The scene of the main menu.</summary>
public static class MenuScene
{
    public static void Build()
    {
        // PENDING: the main menu controller, its screens and the backdrop.
        new SceneObject("Camera").Add<Camera>();
        Atmosphere.Sky = new Material();
    }
}
