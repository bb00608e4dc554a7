using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    /// <summary>The foods of the meal under way, each with its energy: kept here, so that nothing of it is lost with the table's look.</summary>
    private readonly List<EatenFood> meal = [];

    /// <summary>The energy the meal under way will give.</summary>
    public int MealEnergy => meal.Sum(f => f.Energy);

    private void StartMeal(int[] foods)
    {
        var slots = dinnerTable?.ReceiveHaveDinner(foods) ?? foods.Select(_ => -1).ToArray();
        for (int i = 0; i < foods.Length; i++)
            meal.Add(new EatenFood(foods[i], OneItemToEnergy(foods[i]), slots[i]));
    }

    /// <summary>The family has eaten: every food gives its energy, from its slot on the table or, with none, from the table.</summary>
    public void FigureEatDone()
    {
        blEating = false;
        var eaten = meal.ToArray();
        meal.Clear();
        var table = dinnerTable;
        foreach (var food in eaten)
        {
            var from = table?.EnergyPoint(food.Slot) ?? Vector3.Zero;
            CenterGame.ins?.HarvestEnergy(food.Energy, from);
        }
        table?.FigureEatDone();
    }

    /// <summary>Leaving mid-meal: what the family was eating is credited at once.</summary>
    protected override void OnLeaving()
    {
        if (meal.Count == 0)
            return;
        int energy = MealEnergy;
        meal.Clear();
        CenterEnergy.ins?.RegisterReciveEnergy(energy);
    }
}
