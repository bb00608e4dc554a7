/*
 * Answers a tap on the animal's body with a bubble of the time left. OnPress records whether the
 * map is held, OnDrag marks a drag, and OnRelease decides from both. While timeAnimalHandle is set
 * the production countdown refreshes its text; the bubble goes when its routine runs out or the
 * product is ready.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class Animal
{
    public void OnPress(PointerInfo pointer)
    {
        b_obligatory = MapTouch.Obligatory;
        b_guide = MapTouch.GuideRunning;
        b_drag = false;
        // True means the press was refused, which makes OnDrag and OnRelease ignore the rest of
        // it.
        b_down = MapTouch.Refused();
        if (!b_down)
            PosFirstTouch = pointer.World;
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!b_down && !b_drag && MapTouch.Beyond(pointer.World, PosFirstTouch))
            b_drag = true;
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool down = b_down, drag = b_drag;
        b_down = b_drag = false;
        if (pointer.Cancelled || down || drag)
            return;
        if (b_obligatory)
        {
            // Held by a move, a purchase or a glide the tap is simply not taken; only the tutorial says why.
            if (!b_guide)
                return;
            MapTouch.Unlock();
            Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
            return;
        }
        if (statusHarvest == AnimalHarvest.Ready)
            return;
        // A tap while the bubble is up keeps it and only restarts its 10 seconds: taps at 0 and 6
        // close it at 16.
        if (!b_time)
        {
            if (TimeBubble is null)
                return;
            timeAnimalHandle = TimeBubble(Host, Actor.Position);
            timeAnimalHandle.Actor.SetParent(Actor);
            timeAnimalHandle.Actor.LocalPosition = new Vector3(0f, distaneTimeLive, 0f);
            b_time = true;
            timeAnimalHandle.RegisterTimeLive(m_timeLive);
        }
        StopRoutine(IEApearTimeLive);
        IEApearTimeLive = StartRoutine(TimeApearTimeLive());
    }

    private IEnumerator<Wait> TimeApearTimeLive()
    {
        yield return Wait.Seconds(TimeBubbleShown);
        // Cleared first, so that DestroyTimeAnimal does not stop the routine it is being called
        // from.
        IEApearTimeLive = null;
        DestroyTimeAnimal();
    }

    public void DestroyTimeAnimal()
    {
        StopRoutine(IEApearTimeLive);
        IEApearTimeLive = null;
        timeAnimalHandle?.Actor.Destroy();
        timeAnimalHandle = null;
        b_time = false;
    }
}
