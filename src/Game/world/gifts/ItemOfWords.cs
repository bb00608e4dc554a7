/*
 * Flies goods to a gift pile as a small icon and hands them over once. Create builds the actor and
 * its Item child, and InitData lays out the path and starts SpeedUp, which raises the speed while
 * Update moves the child from point to point. The flag isRun ties these together: it marks goods
 * not yet delivered, and both ways of finishing clear it before calling Arrive.
 */
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>A token carrying goods to a gift pile along a curve, faster and faster; on arrival the pile takes them.</summary>
public sealed class ItemOfWords : Behaviour
{
    public const int numberPointsItem = 15;
    private const float ArriveDistance = 0.1f, Lift = 1.2f;

    public GiftLive pile = null!;
    public ID_STORAGE idStorage;
    public int idItem;
    public int numberItem;
    public int indexFly;
    public float SpeedNow = 0.5f;
    public bool isRun;
    public Vector3 target;
    public readonly Vector3[] positionItem = new Vector3[numberPointsItem];
    public Actor Item = null!;

    public static ItemOfWords Create(Host host, Vector3 from, GiftLive pile, ID_STORAGE storage, int item, int amount)
    {
        var actor = host.CreateActor("Gift token");
        actor.Position = from;
        var moving = actor.CreateChild("Item");
        var icon = moving.Add<SpriteRenderer>();
        icon.Sprite = WorldLinks.Economy.IconItemUnlock(storage, item);
        icon.Layer = SortingLayers.Interface;
        moving.LocalScale = new Vector2(0.5f);
        var token = actor.Add<ItemOfWords>();
        token.Item = moving;
        // Comes last because InitData reads the actor's position as the start of the curve and
        // Update needs Item.
        token.InitData(pile.DropPoint, pile, storage, item, amount);
        return token;
    }

    public void InitData(Vector3 to, GiftLive target, ID_STORAGE storage, int item, int value)
    {
        pile = target;
        idStorage = storage;
        idItem = item;
        numberItem = value;
        this.target = to;
        var start = Actor.Position;
        var control = new Vector3((start.X + to.X) / 2f, Math.Max(start.Y, to.Y) + Lift, 0);
        for (int j = 1; j <= numberPointsItem; j++)
        {
            float t = j / (float)numberPointsItem;
            // Quadratic curve whose control point sits Lift above the higher end. From (0, 0) to
            // (3, 0) the control is (1.5, 1.2), so j = 5 gives t = 1/3 and the point (1, 0.53).
            // The last, j = 15, gives t = 1, the target itself.
            var p = to * t * t + start * (1 - t) * (1 - t) + control * 2 * t * (1 - t);
            positionItem[j - 1] = new Vector3(p.X, p.Y, 0);
        }
        indexFly = 0;
        isRun = true;
        StartRoutine(SpeedUp());
    }

    private IEnumerator<Wait> SpeedUp()
    {
        while (isRun)
        {
            yield return Wait.Seconds(0.2f);
            // From 0.5 the speed goes to 2.5 after 0.2 seconds and 4.5 after 0.4.
            SpeedNow += 2f;
        }
    }

    protected override void Update()
    {
        if (!isRun)
            return;
        var here = Item.Position;
        // At most one point is passed per frame, however fast the token is.
        if (Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(positionItem[indexFly].X, positionItem[indexFly].Y)) <= ArriveDistance)
        {
            if (indexFly == numberPointsItem - 1)
            {
                // Cleared first, since destroying the actor leads to OnDestroy, which would
                // otherwise deliver the same goods again.
                isRun = false;
                Arrive();
                return;
            }
            indexFly++;
        }
        var goal = positionItem[indexFly];
        var delta = new Vector2(goal.X - here.X, goal.Y - here.Y);
        float step = SpeedNow * Clock.DeltaTime;
        // Stopping on the goal prevents overshooting, and also keeps a zero delta away from
        // Normalize, which would yield NaN.
        var next = delta.Length() <= step ? new Vector2(goal.X, goal.Y) : new Vector2(here.X, here.Y) + Vector2.Normalize(delta) * step;
        Item.Position = new Vector3(next, here.Z);
    }

    /// <summary>Lands on its pile; a pile emptied meanwhile sends the goods to storage instead, so none is lost.</summary>
    private void Arrive()
    {
        Actor.Destroy();
        if (CenterGift.ins is { } gifts)
            gifts.RegisterAddItem(pile, idStorage, idItem, numberItem);
        else
            WorldLinks.Economy.RegisterAddItem(idStorage, idItem, numberItem);
    }

    /// <summary>A token taken off the island before it landed still delivers what it carries.</summary>
    protected override void OnDestroy()
    {
        if (!isRun)
            return;
        isRun = false;
        Arrive();
    }
}
