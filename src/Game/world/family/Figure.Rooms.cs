using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

public sealed partial class Figure
{
    private readonly RoomNeed toilet = new(ID_ROOM.TOILET, "TimeLiveGoToilet", "TimeLastGoToilet", FigureState.Toilet);
    private readonly RoomNeed shower = new(ID_ROOM.SHOWER, "TimeLiveGoShower", "TimeLastGoShower", FigureState.Shower);

    /// <summary>Whether the figure holds the toilet's or the shower's reservation.</summary>
    public bool b_useToilet => toilet.Reserved;
    public bool b_useShowder => shower.Reserved;

    /// <summary>Inside a room: the body is hidden, then shown again when the use ends.</summary>
    private IEnumerator<Wait> UseRoom(RoomNeed need)
    {
        var rooms = WorldLinks.Rooms;
        Family.FigureRegisterHygieneYourself(m_ID_FIRUGE);
        rooms?.FigureStartUseRoom(need.Room);
        yield return Wait.Seconds(0.2f);
        Human.SetActive(false);
        yield return Wait.Seconds(10f);
        need.Reserved = false;
        Human.SetActive(true);
        rooms?.FigureUseRoonFinish(need.Room);
        need.Start(this, need.Room == ID_ROOM.TOILET ? TimeGoToilet : TimeGoShower);
        status = FigureState.Wander;
        WanderWalk();
        Family.FigureHygieneYourselfFinish(m_ID_FIRUGE);
    }

    /// <summary>
    /// One room's need: a countdown saved every second; at its end the figure goes when it is wandering and the
    /// room can be reserved, and otherwise tries again every 10 s.
    /// </summary>
    private sealed class RoomNeed(ID_ROOM room, string liveKey, string lastKey, FigureState walkState)
    {
        public ID_ROOM Room => room;
        public bool Reserved;
        private Routine? countdown, retry;

        public void Start(Figure figure, int seconds)
        {
            figure.StopRoutine(countdown);
            figure.StopRoutine(retry);
            Save(figure, seconds);
            countdown = figure.StartRoutine(Countdown(figure, seconds));
        }

        /// <summary>After a load: the time away is taken off; a timer that ran out meanwhile acts at once.</summary>
        public void Resume(Figure figure)
        {
            int left = figure.Host.Preferences.GetInt(figure.Key(liveKey)) - GameTime.Elapsed(figure.Host, figure.Key(lastKey));
            if (left > 0)
                Start(figure, left);
            else if (!TryGo(figure))
                StartRetry(figure);
        }

        public void StartRetry(Figure figure)
        {
            figure.StopRoutine(retry);
            retry = figure.StartRoutine(Retry(figure));
        }

        /// <summary>No way to the room: the reservation goes back, and a later retry tries again.</summary>
        public void GiveUp(Figure figure)
        {
            if (Reserved)
                WorldLinks.Rooms?.CancelUseRoom(room);
            Reserved = false;
            StartRetry(figure);
        }

        private void Save(Figure figure, int seconds)
        {
            figure.Host.Preferences.SetInt(figure.Key(liveKey), seconds);
            GameTime.SaveStamp(figure.Host, figure.Key(lastKey));
        }

        private IEnumerator<Wait> Countdown(Figure figure, int seconds)
        {
            while (seconds > 0)
            {
                yield return Wait.Seconds(1f);
                seconds--;
                Save(figure, seconds);
            }
            countdown = null;
            if (!TryGo(figure))
                StartRetry(figure);
        }

        private IEnumerator<Wait> Retry(Figure figure)
        {
            while (true)
            {
                yield return Wait.Seconds(10f);
                if (TryGo(figure))
                {
                    retry = null;
                    yield break;
                }
            }
        }

        private bool TryGo(Figure figure)
        {
            if (figure.status != FigureState.Wander)
                return false;
            if (!Reserved && WorldLinks.Rooms?.RegisterUseRoom(room) != true)
                return false;
            Reserved = true;
            Go(figure);
            return true;
        }

        private void Go(Figure figure)
        {
            var spots = WorldLinks.Rooms?.GetNodeMoveUseRoom(room) ?? [];
            if (spots.Length == 0)
            {
                GiveUp(figure);
                return;
            }
            var spot = spots[figure.Host.Random.Range(0, spots.Length)];
            figure.EndWalk();
            figure.status = walkState;
            figure.targetNodeMoveNow = spot;
            if (spot.m_nodeMap is not { } cell || !figure.BeginWalk(cell))
            {
                figure.status = FigureState.Wander;
                GiveUp(figure);
                figure.StartWander();
            }
        }
    }
}
