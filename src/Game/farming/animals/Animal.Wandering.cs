using System.Numerics;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class Animal
{
    /// <summary>Walks 1 to 5 steps or stands for a while, at random.</summary>
    public void RandomStatus()
    {
        b_run = false;
        if (Host.Random.Range(0, 2) == 1)
        {
            status = AnimalStatus.Walking;
            numberNodeMove = Host.Random.Range(1, 6);
            b_run = true;
            NextPoint();
            return;
        }
        StartStatusIdle();
    }

    /// <summary>Stands facing its way, then decides again.</summary>
    public void StartStatusIdle()
    {
        status = AnimalStatus.Idle;
        b_run = false;
        Face(directionLive, keyIdle);
        int stamp = ++idleStamp;
        Invoke(() =>
        {
            if (stamp == idleStamp && status == AnimalStatus.Idle)
                RandomStatus();
        }, IdlePause);
    }

    /// <summary>The next step, drawn as a figure draws its wander steps; boxed in on every side, it stands idle.</summary>
    public void NextPoint()
    {
        if ((nodeMapNow ?? PFO.nodeInMap) is not { } from || Figure.DrawWanderStep(Host.Random, Maps, from, directionLive) is not { } cell)
        {
            StartStatusIdle();
            return;
        }
        nodeMapMoveNow = cell;
        target = cell.m_Possition;
        Face(Figure.StepDirection(Actor.Position2, target) ?? directionLive, keyGo);
    }

    protected override void Update()
    {
        if (status != AnimalStatus.Walking || !b_run)
            return;
        var next = Figure.StepToward(Actor, target, speed * Clock.DeltaTime);
        SetOrder();
        if (Vector2.Distance(next, target) >= Arrived)
            return;
        PFO.UpdatePosstionToNodeMap();
        CenterFigure.ins?.FigureUpdateNodeMap();
        nodeMapNow = PFO.nodeInMap;
        numberNodeMove--;
        SavePossition();
        if (numberNodeMove > 0)
            NextPoint();
        else
            RandomStatus();
    }

    private void Face(Direction direction, string key)
    {
        directionLive = direction;
        keyStatusNow = key;
        Look?.Play(direction, key, key == keyGo ? speed : 0f);
    }

    /// <summary>Lower on the screen draws later, as for the family.</summary>
    public void SetOrder() => Look?.SetBaseOrder((int)(AnimalLive.Position.Y * -100f) + 1);
}
