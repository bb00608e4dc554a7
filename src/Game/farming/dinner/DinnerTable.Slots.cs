using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class DinnerTable
{
    public const string NumberKey = "NumberOfFoodsWork";

    public static string SlotKey(int slot) => SaveKey.Of("IdItemFoodsWork", slot);

    /// <summary>Each frame the flash of an eaten dish moves this far between full red and white (of 255).</summary>
    public const int FlashStep = 25;

    /// <summary>The family is eating: dishes that change meanwhile are kept, and drawn when the meal ends.</summary>
    public bool b_eating;

    public FoodsWorkLive foodsWorkLive = new();

    /// <summary>The parent of the slots, one child each; set by the template.</summary>
    public Actor? FoodsLive;

    private int Slots => foodsWorkLive.idFoodsLive.Length;

    /// <summary>Takes the slots from the children of <see cref="FoodsLive"/>.</summary>
    public void GetSpriteRendererFoodLive()
    {
        var slots = FoodsLive?.Children.Where(c => c.Get<SpriteRenderer>() is not null).ToArray() ?? [];
        foodsWorkLive.foodWorkLive = slots;
        foodsWorkLive.sprFoodsLive = slots.Select(s => s.Get<SpriteRenderer>()!).ToArray();
        foodsWorkLive.idFoodsLive = new int[slots.Length];
        foodsWorkLive.statusFoodsLive = new int[slots.Length];
    }

    private void LoadSlots()
    {
        var prefs = Host.Preferences;
        var live = foodsWorkLive;
        live.numberOfFoodsWordLive = Math.Clamp(prefs.GetInt(NumberKey), 0, Slots);
        for (int s = 0; s < live.numberOfFoodsWordLive; s++)
            live.idFoodsLive[s] = prefs.GetInt(SlotKey(s));
        if (PutRight())
            SaveAll();
        Redraw();
    }

    /// <summary>
    /// The dishes say what is held: a food held fewer times than it has dishes loses its last ones, one held
    /// more often gets dishes while slots are free. True when something changed.
    /// </summary>
    private bool PutRight()
    {
        if (CenterDinnerTable.ins is not { } manager)
            return false;
        var live = foodsWorkLive;
        bool changed = false;
        var foods = live.idFoodsLive.Take(live.numberOfFoodsWordLive).Distinct().ToList();
        foreach (var food in foods)
        {
            int excess = Count(food) - manager.NumberHeld(food);
            if (excess > 0)
            {
                Remove(food, excess);
                changed = true;
            }
        }
        for (int food = 0; food < manager.dataDinnerTable.Items.Length && live.numberOfFoodsWordLive < Slots; food++)
        {
            for (int missing = manager.NumberHeld(food) - Count(food); missing > 0 && live.numberOfFoodsWordLive < Slots; missing--)
            {
                live.idFoodsLive[live.numberOfFoodsWordLive++] = food;
                changed = true;
            }
        }
        return changed;
    }

    private int Count(int food)
    {
        int n = 0;
        for (int s = 0; s < foodsWorkLive.numberOfFoodsWordLive; s++)
        {
            if (foodsWorkLive.idFoodsLive[s] == food)
                n++;
        }
        return n;
    }

    /// <summary>Foods arrived: each takes the next free slot; one that finds none has no dish.</summary>
    public void ReciveItemOfFoods(int id_Item, int value = 1)
    {
        var live = foodsWorkLive;
        for (int i = 0; i < value && live.numberOfFoodsWordLive < Slots; i++)
        {
            int slot = live.numberOfFoodsWordLive++;
            live.idFoodsLive[slot] = id_Item;
            SaveIdItemFoodsWork(slot, id_Item);
            if (!b_eating)
                Show(slot);
        }
        SaveNumberFoodsWordLive();
    }

    /// <summary>Foods were used elsewhere: their last dishes leave the table.</summary>
    public void RemoveFoods(int id_Item, int value)
    {
        if (Remove(id_Item, value) == 0)
            return;
        SaveAll();
        if (!b_eating)
            Redraw();
    }

    /// <summary>Takes up to a number of a food's dishes out of the list, the last first; the later ones move up.</summary>
    private int Remove(int food, int value)
    {
        var live = foodsWorkLive;
        int removed = 0;
        for (int s = live.numberOfFoodsWordLive - 1; s >= 0 && removed < value; s--)
        {
            if (live.idFoodsLive[s] != food)
                continue;
            RemoveAt(s);
            removed++;
        }
        return removed;
    }

    private void RemoveAt(int slot)
    {
        var live = foodsWorkLive;
        for (int s = slot; s < live.numberOfFoodsWordLive - 1; s++)
            live.idFoodsLive[s] = live.idFoodsLive[s + 1];
        live.numberOfFoodsWordLive--;
    }

    /// <summary>
    /// The meal starts: each eaten food claims a dish of its own and flashes until the meal ends; the claimed
    /// dishes leave the list at once, the picture stays until the end. Returns each food's slot, or -1 for a food
    /// that had no dish.
    /// </summary>
    public int[] ReceiveHaveDinner(IReadOnlyList<int> id_Items)
    {
        b_eating = true;
        var live = foodsWorkLive;
        var claimed = new int[id_Items.Count];
        for (int i = 0; i < id_Items.Count; i++)
        {
            claimed[i] = -1;
            for (int s = 0; s < live.numberOfFoodsWordLive; s++)
            {
                if (live.idFoodsLive[s] != id_Items[i] || live.statusFoodsLive[s] != 0)
                    continue;
                live.statusFoodsLive[s] = 1;
                claimed[i] = s;
                StartRoutine(ApearItemEat(s));
                break;
            }
        }
        foreach (var slot in claimed.Where(s => s >= 0).OrderDescending())
            RemoveAt(slot);
        SaveAll();
        return claimed;
    }

    /// <summary>An eaten dish flashes red and white, one step a frame, until the meal ends.</summary>
    private IEnumerator<Wait> ApearItemEat(int id_FoodsWork)
    {
        var sprite = foodsWorkLive.sprFoodsLive[id_FoodsWork];
        int v = 250, step = -FlashStep;
        while (b_eating)
        {
            sprite.Color = Color.FromFloats(1f, v / 255f, v / 255f, 1f);
            v += step;
            if (v <= 0 || v >= 250)
            {
                v = Math.Clamp(v, 0, 250);
                step = -step;
            }
            yield return Wait.NextFrame;
        }
        sprite.Color = Color.White;
    }

    /// <summary>The meal ended: no dish is claimed any more and the table shows what it holds now.</summary>
    public void FigureEatDone()
    {
        b_eating = false;
        Array.Clear(foodsWorkLive.statusFoodsLive);
        Redraw();
    }

    /// <summary>Where the energy of an eaten dish rises: its slot, or the middle of the table for a food that had none.</summary>
    public Vector3 EnergyPoint(int slot)
    {
        if (slot >= 0 && slot < Slots && foodsWorkLive.sprFoodsLive[slot].Info is not null)
            return new Vector3(foodsWorkLive.sprFoodsLive[slot].WorldBounds.Center, 0);
        if (slot >= 0 && slot < Slots)
            return foodsWorkLive.foodWorkLive[slot].Position;
        var middle = Importal.NodeToLocalPos(PFO.sizeX, PFO.sizeZ) / 2f;
        return new Vector3(Actor.Position2 + middle, 0);
    }

    private void Redraw()
    {
        for (int s = 0; s < Slots; s++)
        {
            if (s < foodsWorkLive.numberOfFoodsWordLive)
            {
                Show(s);
                continue;
            }
            foodsWorkLive.sprFoodsLive[s].Sprite = null;
            foodsWorkLive.foodWorkLive[s].SetActive(false);
        }
    }

    private void Show(int slot)
    {
        var sprite = foodsWorkLive.sprFoodsLive[slot];
        sprite.Sprite = CenterGame.ins?.IconItemUnlock(ID_STORAGE.FOOD_PROCESS, foodsWorkLive.idFoodsLive[slot]);
        sprite.Color = Color.White;
        foodsWorkLive.foodWorkLive[slot].SetActive(true);
    }

    public void SaveIdItemFoodsWork(int id_FoodWork, int id_Food) => Host.Preferences.SetInt(SlotKey(id_FoodWork), id_Food);

    public void SaveNumberFoodsWordLive() => Host.Preferences.SetInt(NumberKey, foodsWorkLive.numberOfFoodsWordLive);

    private void SaveAll()
    {
        for (int s = 0; s < foodsWorkLive.numberOfFoodsWordLive; s++)
            SaveIdItemFoodsWork(s, foodsWorkLive.idFoodsLive[s]);
        SaveNumberFoodsWordLive();
    }
}
