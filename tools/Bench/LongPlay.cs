using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Bench;

/// <summary>
/// An hour of play on the late save, without a window: every few seconds a tap somewhere on the screen, now and
/// then a turn of the wheel or the back key. The memory the game holds after a full collection must not grow.
/// </summary>
internal sealed class LongPlay : Figure
{
    public override IEnumerable<Row> Measure()
    {
        var island = Island.Open(Saves.Late(), Saves.Content);
        var random = new Random(11);
        island.Run(10f);
        long start = Held();
        double startResident = RealProgram.Resident(Environment.ProcessId) / 1024.0;
        var input = island.Host.Input;
        for (int minute = 0; minute < 60; minute++)
        {
            for (int second = 0; second < 60; second += 3)
            {
                var at = new Vector2(random.Next(40, 1240), random.Next(40, 680));
                int what = random.Next(10);
                if (what == 0)
                    input.Enqueue(InputEvent.Wheel(at, random.Next(2) == 0 ? -1 : 1));
                else if (what == 1)
                    input.Enqueue(InputEvent.BackKey);
                else
                    input.Enqueue(InputEvent.Down(at));
                island.Step();
                if (what > 1)
                    input.Enqueue(InputEvent.Up(at));
                island.Run(3f);
            }
        }
        long end = Held();
        double endResident = RealProgram.Resident(Environment.ProcessId) / 1024.0;
        yield return new Row("memory held after an hour of play, growth", (end - start) / 1024.0 / 1024.0, "MB", 1,
            $"{start / 1024.0 / 1024:0.0} MB, then {end / 1024.0 / 1024:0.0} MB held; the bench's resident memory {startResident:0} MB, then {endResident:0} MB");
    }

    private static long Held()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(false);
    }
}
