/*
 * Turns a body and its eyes by mouse values that Look hands over from a field, so a test scripts
 * the input frame by frame. Looking starts only after capture: FocusKey leads to LockCursor, whose
 * override sets the flag that later input reports.
 */
namespace BrennEngine.Tests;

public sealed class MouseLookBaseTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Look look;

    public MouseLookBaseTests()
    {
        var body = new SceneObject("Body");
        body.Transform.Angles = new Vector3(0f, 100f, 0f);
        look = body.Add(new Look(body.AddChild("Eyes").Transform));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void It_looks_only_once_the_cursor_is_captured_and_stops_at_the_vertical(bool inverted, float up)
    {
        look.input = new() { MouseX = 1f, MouseY = 2f, Sensitivity = 0.5f, MouseInvert = inverted };
        host.Step(3);
        look.input.FocusKey = true;
        // One frame captures the cursor and five turn the view, by 2 degrees of yaw and 4 of pitch
        // each: 100 + 10 and 20.
        host.Step(1 + 5);
        Assert.Equal(110f, look.Eyes.Angles.Y, 0.01f);
        Assert.Equal(up * MathF.Sin(20f * Maths.ToRadians), look.Eyes.Forward.Y, 0.001f);

        // Another 160 degrees of pitch are asked for, but the view stays at the vertical.
        host.Step(40);
        Assert.Equal(up, look.Eyes.Forward.Y, 0.001f);
    }

    [Fact]
    public void Recoil_lifts_the_view_and_dies_away()
    {
        look.input.LockCursor = true;
        look.RecoilImpulse(0.2f);
        host.StepSeconds(1.5f);
        Vector3 settled = look.Eyes.Forward;
        host.StepSeconds(1f);

        // The movement dies away but the lift remains; the view does not sink back to level.
        Assert.InRange(MathF.Asin(settled.Y) * Maths.ToDegrees, 5.9f, 14.5f);
        Assert.True(Vector3.Distance(settled, look.Eyes.Forward) < 0.001f);
    }

    private sealed class Look(Transform eyes) : CMouseLookBase
    {
        public SInputData input;

        public Transform Eyes => eyes;

        protected override Transform GetCameraTransform() => eyes;

        protected override SInputData GetInput() => input;

        protected override void LockCursor() => input.LockCursor = true;
    }
}
