/*
 * Keeps the state behind a named axis or button: a control calls Update, Pressed or Released, and
 * readers use the getters. Button edges are stored as frame numbers, so nothing has to reset them.
 * Remove unregisters by name, through the back end active at that moment.
 */
namespace BrennEngine;

public static partial class CrossPlatformInputManager
{
    /// <summary>A named value that a control sets.</summary>
    public class VirtualAxis(string name, bool matchWithInputManager = true)
    {
        private float m_Value;

        public string name { get; } = name;

        public bool matchWithInputManager { get; } = matchWithInputManager;

        public float GetValue => m_Value;

        public float GetValueRaw => m_Value;

        public void Update(float value) => m_Value = value;

        public void Remove() => UnRegisterVirtualAxis(name);
    }

    /// <summary>A named button that a control presses. Its edges show in the next frame, so that every reader sees them.</summary>
    public class VirtualButton(string name, bool matchWithInputManager = true)
    {
        /// <summary>
        /// Must lie below -1, which is what FrameCount - 1 gives in frame 0.
        /// </summary>
        private const int NEVER = -5;

        private int m_LastPressedFrame = NEVER;
        private int m_ReleasedFrame = NEVER;
        private bool m_Pressed;

        public string name { get; } = name;

        public bool matchWithInputManager { get; } = matchWithInputManager;

        public bool GetButton => m_Pressed;

        /// <summary>
        /// Pressed in frame 100, this is true in frame 101 only. If the release also falls in frame
        /// 100, GetButtonUp is true in 101 too and GetButton is already false.
        /// </summary>
        public bool GetButtonDown => m_LastPressedFrame == Time.FrameCount - 1;

        public bool GetButtonUp => m_ReleasedFrame == Time.FrameCount - 1;

        public void Pressed()
        {
            // A repeated call while held must not move the frame, or a new down edge would show.
            if (m_Pressed)
                return;
            m_Pressed = true;
            m_LastPressedFrame = Time.FrameCount;
        }

        public void Released()
        {
            m_Pressed = false;
            m_ReleasedFrame = Time.FrameCount;
        }

        public void Remove() => UnRegisterVirtualButton(name);
    }
}
