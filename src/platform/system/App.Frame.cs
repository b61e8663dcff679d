/*
 * Advances the game by one frame: RunFrame reads the clock and input, passes window events to
 * behaviours, then runs physics steps, the per-frame phases and drawing. Routines waiting for a
 * physics step or the end of the frame resume at those points. Window events come from
 * Input.Events, so Input.Read has to run before ReactToWindow.
 */
using static Voxmire.Platform.BehaviourSchedule;

namespace Voxmire.Platform;

public static partial class App
{
    /// <summary>One frame, in the order that the game relies on.</summary>
    public static void RunFrame()
    {
        Time.BeginFrame(Machine.Clock.Tick());
        Input.Read(Machine.Input);
        ReactToWindow();
        Ui.HandleInput();

        Run(Phase.Start);
        // Runs no step, one or several in a frame, as Time decides, so PhysicsStep code cannot
        // count on one call per frame.
        while (Time.BeginPhysicsStep())
            RunPhysicsStep();

        Run(Phase.Frame);
        Routine.ResumeDue();
        Tween.StepAll();
        StateAnimator.StepAll();
        Run(Phase.LateFrame);
        ParticleEmitter.StepAll();
        Sounds.StepAll();

        Ui.Draw();
        Display.Draw();

        Routine.Resume(Wait.Until.EndOfFrame);
        // After drawing and the last routines, so that neither runs on a half-changed stage.
        Stage.DestroyDoomed();
        Stage.LoadRequested();
        FreedMemory.AfterFrame();
    }

    private static void RunPhysicsStep()
    {
        Transform.BeginPhysicsStep();
        Run(Phase.PhysicsStep);
        Simulation.Step();
        Routine.Resume(Wait.Until.PhysicsStep);
        Transform.EndPhysicsStep();
    }

    private static void ReactToWindow()
    {
        foreach (var e in Input.Events)
        {
            switch (e.Kind)
            {
                case InputEventKind.FocusGained or InputEventKind.FocusLost:
                    HasFocus = e.Kind == InputEventKind.FocusGained;
                    // HasFocus is set first because the static lambda reads it, and saving follows
                    // so that preferences changed in OnFocus are included.
                    Broadcast(static behaviour => behaviour.OnFocus(HasFocus));
                    if (!HasFocus)
                        Preferences.Save();
                    break;
                case InputEventKind.Minimised:
                    Broadcast(static behaviour => behaviour.OnAppPause(true));
                    break;
                case InputEventKind.Restored:
                    Broadcast(static behaviour => behaviour.OnAppPause(false));
                    break;
                case InputEventKind.Quit:
                    // Only sets a flag: later events and the rest of the frame still run.
                    Quit();
                    break;
            }
        }
    }
}
