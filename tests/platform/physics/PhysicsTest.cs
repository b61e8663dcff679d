/*
 * Owns the test host of the physics tests, disposes it when a test ends and offers a vector
 * comparison with a tolerance.
 */
namespace Voxmire.Platform.Tests;

/// <summary>A host whose every frame is one physics step.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected PhysicsTest()
    {
        Host.Clock.FrameSeconds = Time.PhysicsStep;
        Host.Step();
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the host.
    /// </summary>
    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but got {actual}.");
}
