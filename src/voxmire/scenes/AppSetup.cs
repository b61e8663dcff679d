namespace Voxmire;

/// <summary>The template of the app's main object.</summary>
public static class AppSetup
{
    public static Template Template() => new Template<CVoxmire>(nameof(CVoxmire), app =>
    {
        app.Add<CThreadController>();
        SoundSetup.AddManager(app);
        app.Add<CVoxmire>();
        app.Add<CAdController>();
    });
}
