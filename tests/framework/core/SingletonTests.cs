/*
 * Tests when singletons are created, kept, refused and replaced. The nested classes are the
 * subjects: Main comes from a registered template and persists, Local has no attribute and lives
 * with its scene, and Config is an asset. The first access to Instance normally creates the
 * object, so the tests check IsNull, instantiated or the stage wherever nothing may be created
 * yet.
 */
namespace BrennEngine.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_access_spawns_the_template_and_initialises_it_once()
    {
        Assets.Register("Singletons/Main", () => new Template("Main", root => root.Add(new Main { wired = 7 })));
        Assert.True(Main.IsNull);
        Assert.Empty(Stage.Roots);

        Main main = Main.Instance;

        Assert.Same(main, Main.Instance);
        // The 7 shows that the template's own component is used, not a new one added beside it.
        Assert.Equal(("#(SP) Main", 7, 1), (main.Owner.Name, main.wired, main.inits));
    }

    [Fact]
    public void A_persistent_instance_outlives_a_scene_load_and_the_duplicate_that_the_scene_places()
    {
        // This template has no Main component, so the singleton has to add it.
        Assets.Register("Singletons/Main", () => new Template("Main", _ => { }));
        Main main = Main.Instance;
        Local local = Local.Instance;
        Assert.Equal("#(S) Local", local.Owner.Name);

        LoadScene("Next", () => new SceneObject("Duplicate").Add<Main>());
        host.Step();

        Assert.Same(main, Assert.Single(Stage.FindAll<Main>()));
        Assert.Same(main, Main.Instance);
        Assert.Equal(1, main.inits);
        // Read before Instance, which would create a new Local and hide that the old one went with
        // its scene.
        Assert.False(Local.instantiated);
        Assert.NotSame(local, Local.Instance);
    }

    [Fact]
    public void Of_two_placed_components_the_first_stays()
    {
        LoadScene("Twins", () => Array.ForEach(["First", "Second"], name => new SceneObject(name).Add<Local>()));
        host.Step();

        Assert.Equal("First", Assert.Single(Stage.FindAll<Local>()).Owner.Name);
        Assert.Equal("First", Local.Instance.Owner.Name);
        Assert.Contains("more than one instance", Assert.Single(host.Warnings));
    }

    [Fact]
    public void A_banned_scene_refuses_once_and_creates_nothing()
    {
        LoadScene("Banned", () => { });

        Assert.Null(Main.Instance);
        Assert.Null(Main.Instance);
        // Both accesses give null, but only the first logs.
        Assert.Single(host.Errors);
    }

    [Fact]
    public void A_missing_template_is_named() =>
        Assert.Contains("Singletons/Main", Assert.Throws<InvalidOperationException>(() => Main.Instance).Message);

    [Fact]
    public void Nothing_is_created_while_the_app_quits()
    {
        Quitter quitter = new SceneObject("Quitter").Add<Quitter>();
        App.Stop();
        Assert.False(quitter.gotInstance);
    }

    [Fact]
    public void A_missing_configuration_asset_is_looked_for_again()
    {
        // A failed lookup is not remembered, so the asset registered next is found. Its path is
        // the attribute's folder plus the class name.
        Assert.Null(Config.Instance);
        Assets.Register("Folder/Config", () => new Config());
        Assert.NotNull(Config.Instance);
    }

    [Fact]
    public void A_missing_sibling_is_logged_at_each_look_up_until_it_is_there()
    {
        CExtendedBehaviour behaviour = new SceneObject("Crate").Add<CExtendedBehaviour>();
        Assert.Null(behaviour.collider);
        Assert.Null(behaviour.collider);

        Assert.Same(behaviour.Owner.Add<BoxCollider>(), behaviour.collider);
        // Two failed lookups give two lines, and the successful one adds none. The message is
        // compared whole, so it must match to the letter.
        Assert.Equal(2, host.Logged.Count(line => line == "Na objektu Crate není poažadovaná komponenta Collider"));
    }

    private void LoadScene(string name, Action build)
    {
        Stage.Define(name, build);
        Stage.Load(name);
        // The step lets the loaded scene take effect before the caller looks at the stage.
        host.Step();
    }

    /// <summary>
    /// The list at the end names the scenes in which no instance may be created.
    /// </summary>
    [CSingleton("Singletons/Main", true, null, ["Banned"])]
    private sealed class Main : CSingleton<Main>
    {
        public int wired;
        public int inits;

        protected override void Init() => inits++;
    }

    private sealed class Local : CSingleton<Local>;

    [CAssetPath("Folder")]
    private sealed class Config : CScriptableSingleton<Config>;

    private sealed class Quitter : Behaviour
    {
        /// <summary>
        /// Starts as true, so that false also proves that OnDestroy has run.
        /// </summary>
        public bool gotInstance = true;

        protected override void OnDestroy() => gotInstance = Local.Instance != null;
    }
}
