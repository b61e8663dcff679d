/*
 * Lets a scene component reach its neighbours by short names. A property asks the owner through
 * LookUp on first read and keeps a found component in its own backing field, so later reads cost
 * no search. The static quit flag is shared by all instances: OnQuit raises it and the reset
 * handler lowers it.
 */
namespace BrennEngine;

/// <summary>
/// The base of the framework's scene components, with cached look-ups of the components beside it.
/// A look-up that finds nothing logs a line, gives null and looks again next time.
/// </summary>
public class CExtendedBehaviour : Behaviour
{
    private const string MISSING = "Na objektu {0} není poažadovaná komponenta {1}";
    private const string MISSING_QUOTED = "Na objektu '{0}' není poažadovaná komponenta '{1}'";

    static CExtendedBehaviour() => Statics.OnReset(() => IsQuiting = false);

    public static bool IsQuiting { get; private set; }

    /// <summary>
    /// The first root read is kept, so a later move to another parent does not show here.
    /// </summary>
    public Transform root => field ??= Transform.Root;

    public Transform trans => Transform;

    public SceneObject gObject => Owner;

    public Camera camera => field ??= LookUp<Camera>();

    public MeshView rend => field ??= LookUp<MeshView>();

    public StateAnimator anim => field ??= LookUp<StateAnimator>();

    public Collider collider => field ??= LookUp<Collider>();

    public Body rigid => field ??= LookUp<Body>();

    public CharacterMover characterController => field ??= LookUp<CharacterMover>();

    public UiRect rectTrans => field ??= LookUp<UiRect>();

    public UiImage image => field ??= LookUp<UiImage>();

    public UiButton button => field ??= LookUp<UiButton>();

    public UiToggle toggle => field ??= LookUp<UiToggle>();

    public UiText text => field ??= LookUp<UiText>(MISSING_QUOTED);

    public UiCanvas canvas => field ??= LookUp<UiCanvas>(MISSING_QUOTED);

    protected override void OnQuit() => IsQuiting = true;

    /// <summary>
    /// The result is null when nothing is found, although the return type says otherwise, so
    /// callers test it, as with rend?.Mesh.
    /// </summary>
    private T LookUp<T>(string pMessage = MISSING) where T : class
    {
        T? found = Owner.Get<T>();
        if (found == null)
            Log.Info(string.Format(pMessage, Owner.Name, typeof(T).Name));
        return found!;
    }
}
