/*
 * Translates raw native events into InputEvent values and queues them on the shared InputState.
 * The constructor registers OnEvent as an event watch, which stays in place until Dispose. OnEvent
 * reads fields at fixed byte offsets in the native event, so each offset holds only for the event
 * type its case has matched. Touches go on to Finger, which gives each contact its own small id.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// Takes pointer, finger and key events straight from the window library as they arrive, so that a click whose
/// press and release fall within one frame is never lost. The left button is the finger, the wheel the pinch and
/// Escape the back key.
/// </summary>
internal sealed class SdlInput : IDisposable
{
    private readonly InputState input;
    /// <summary>
    /// Held in a field because native code keeps only a pointer to it; a collected delegate would
    /// crash the next event.
    /// </summary>
    private readonly Sdl.EventFilter filter;
    private readonly Func<Vector2> windowSize;
    private readonly Dictionary<long, int> fingerIds = [];
    /// <summary>
    /// Last pointer position, kept because the wheel case reads none from its event.
    /// </summary>
    private Vector2 mouse;
    private int nextFinger = 1;

    public SdlInput(InputState input, Func<Vector2> windowSize)
    {
        this.input = input;
        this.windowSize = windowSize;
        filter = OnEvent;
        Sdl.AddEventWatch(filter, IntPtr.Zero);
    }

    private int OnEvent(IntPtr userData, IntPtr e)
    {
        uint type = (uint)Marshal.ReadInt32(e, 0);
        switch (type)
        {
            // Mouse events made up from touches are skipped here and below, since the finger
            // events already report them.
            case Sdl.MouseMotion when (uint)Marshal.ReadInt32(e, 12) != Sdl.TouchMouseId:
                mouse = new Vector2(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                input.Enqueue(InputEvent.Move(mouse));
                break;
            case Sdl.MouseButtonDown or Sdl.MouseButtonUp when (uint)Marshal.ReadInt32(e, 12) != Sdl.TouchMouseId && Marshal.ReadByte(e, 16) == 1:
                mouse = new Vector2(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                input.Enqueue(type == Sdl.MouseButtonDown ? InputEvent.Down(mouse) : InputEvent.Up(mouse));
                break;
            case Sdl.MouseWheel when (uint)Marshal.ReadInt32(e, 12) != Sdl.TouchMouseId:
                int y = Marshal.ReadInt32(e, 20);
                // A value of 1 marks a flipped direction, so a y of -2 becomes 2.
                if (Marshal.ReadInt32(e, 24) == 1)
                    y = -y;
                if (y != 0)
                    input.Enqueue(InputEvent.Wheel(mouse, y));
                break;
            case Sdl.FingerDown or Sdl.FingerUp or Sdl.FingerMotion:
                Finger(type, e);
                break;
            case Sdl.KeyUp:
                int key = Marshal.ReadInt32(e, 20);
                if (key is Sdl.KeyEscape or Sdl.KeyAcBack)
                    input.Enqueue(InputEvent.BackKey);
                break;
        }
        return 1;
    }

    private void Finger(uint type, IntPtr e)
    {
        long finger = Marshal.ReadInt64(e, 16);
        var size = windowSize();
        // Finger positions arrive as fractions of the window: 0.5 across an 800 wide window gives
        // 400.
        var at = new Vector2(BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, 24)) * size.X,
            BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, 28)) * size.Y);
        if (type == Sdl.FingerDown)
        {
            // Ids count up from 1 and are not reused; a move or release without a recorded press
            // is dropped.
            int id = nextFinger++;
            fingerIds[finger] = id;
            input.Enqueue(InputEvent.Down(at, id));
        }
        else if (fingerIds.TryGetValue(finger, out int id))
        {
            if (type == Sdl.FingerUp)
            {
                fingerIds.Remove(finger);
                input.Enqueue(InputEvent.Up(at, id));
            }
            else
            {
                input.Enqueue(InputEvent.Move(at, id));
            }
        }
    }

    /// <summary>
    /// Removal needs the same delegate and user data that were registered.
    /// </summary>
    public void Dispose() => Sdl.DelEventWatch(filter, IntPtr.Zero);
}
