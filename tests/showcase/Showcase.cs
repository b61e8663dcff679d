using System.Globalization;

namespace Voxmire.Showcase;

/// <summary>
/// Runs scenes made of the platform alone through the game's launcher, for the window tests and for tuning the renderer.
/// --debug scene=Valley chooses the scene; further --debug values are the scene's own numbers.
/// </summary>
internal sealed class Showcase : IPlayable
{
    public bool IsReady => Stage.SceneIndex >= 0;

    public string? Failure => null;

    public void Start(Options options)
    {
        var settings = options.Debug.ToDictionary();
        Stage.Define("TestCard", TestCard.Build);
        Stage.Define("Valley", () => Valley.Build(Number));
        Stage.Define("Skin", () =>
        {
            Valley.Build(Number);
            SkinGallery.Build();
        });
        Stage.Define("Decals", DecalYard.Build);
        Stage.Define("Creatures", () => CreatureParade.Build(Number, settings.GetValueOrDefault("state") ?? "Idle"));
        Stage.Define("Walk", WalkEcho.Build);
        Stage.Load(settings.GetValueOrDefault("scene") ?? "TestCard");

        float Number(string name, float fallback) =>
            settings.GetValueOrDefault(name) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : fallback;
    }
}
