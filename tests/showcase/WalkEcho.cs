using Voxmire.Testing;

namespace Voxmire.Showcase;

/// <summary>The first-person controller on a bare floor. It prints a word when it has walked, then jumped, then turned right.</summary>
internal sealed class WalkEcho : Behaviour
{
    private readonly TestWalker walker = new();

    public static void Build()
    {
        Scenery.Floor();
        new SceneObject("Echo").Add<WalkEcho>();
    }

    protected override void OnStart() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        (string, Func<bool>)[] steps =
        [
            ("Standing", () => walker.Mover.IsGrounded),
            ("Walked", () => walker.Position.Z > 2f),
            ("Jumped", () => walker.Position.Y > 1.5f),
            ("Turned", () => walker.Eye.Transform.Forward.X > 0.05f),
        ];
        foreach ((string word, Func<bool> isDone) in steps)
        {
            while (!isDone())
                yield return Wait.Frame;
            Console.WriteLine(word);
        }
    }
}
