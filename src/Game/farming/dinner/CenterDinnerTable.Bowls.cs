using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    /// <summary>Bowls the table has when the scene gives none.</summary>
    public const int DefaultBowls = 3;

    /// <summary>Seconds between closing the popup and giving the camera and the HUD back.</summary>
    public const float ButtonsDelay = 0.1f;

    public int NumberBowlUse;

    /// <summary>The energy the filled bowls will give: what the eat button shows.</summary>
    public int NumberEnergyRecive;

    /// <summary>The family is eating; the popup does not open meanwhile.</summary>
    public bool blEating;

    public DataBowlLive[] Dinner = [];

    /// <summary>Makes the picture of a food being carried to the bowls, at a screen point; set by the scene.</summary>
    public Func<Vector2, string, Actor>? FoodLivePrefab;

    private static CenterCamera? Camera => CenterCamera.ins;

    private static CenterGame? Game => CenterGame.ins;

    private void BuildBowls()
    {
        var parts = Popup?.Bowls ?? [];
        Dinner = new DataBowlLive[parts.Count > 0 ? parts.Count : DefaultBowls];
        for (int b = 0; b < Dinner.Length; b++)
        {
            Dinner[b] = new DataBowlLive { Parts = b < parts.Count ? parts[b] : null };
            if (Dinner[b].Parts is { } bowl)
            {
                if (bowl.ButtonBowl.Get<UIButtonBowl>() is { } button)
                    button.ID_BOWL = b;
                if (bowl.ButtonCancel.Get<UIButtonDoNotEat>() is { } cancel)
                    cancel.ID_BOWL = b;
            }
            ShowBowl(b);
        }
        NumberBowlUse = 0;
        NumberEnergyRecive = 0;
    }

    /// <summary>How many of a food wait in the bowls.</summary>
    public int InBowls(int food) => Dinner.Count(b => b.ID_FOOD == food);

    /// <summary>The foods in the bowls, in bowl order.</summary>
    public int[] BowlFoods() => Dinner.Take(NumberBowlUse).Select(b => b.ID_FOOD).ToArray();

    /// <summary>A food dropped on the bowls goes into the first empty one; with every bowl filled it stays in the list.</summary>
    public void RegisterEatFoods(int id_FoodsEat)
    {
        if (NumberOfItem(id_FoodsEat) <= 0)
            return;
        if (NumberBowlUse >= Dinner.Length)
        {
            Toast.Show(ID_VOCABULARY.Full, Host.Camera.Position);
            return;
        }
        Dinner[NumberBowlUse].ID_FOOD = id_FoodsEat;
        ShowBowl(NumberBowlUse);
        NumberBowlUse++;
        NumberEnergyRecive += OneItemToEnergy(id_FoodsEat);
        SetButtonEatText();
        SetInterfaceOfFoods(id_FoodsEat);
    }

    /// <summary>A tap on a filled bowl: its food goes back to the list and the bowls after it move up one.</summary>
    public void ButtonDoNotEat(int id_Bowl)
    {
        if (id_Bowl < 0 || id_Bowl >= NumberBowlUse)
            return;
        int food = Dinner[id_Bowl].ID_FOOD;
        for (int b = id_Bowl; b < NumberBowlUse - 1; b++)
        {
            Dinner[b].ID_FOOD = Dinner[b + 1].ID_FOOD;
            ShowBowl(b);
        }
        NumberBowlUse--;
        Dinner[NumberBowlUse].ID_FOOD = DataBowlLive.Empty;
        ShowBowl(NumberBowlUse);
        NumberEnergyRecive -= OneItemToEnergy(food);
        SetButtonEatText();
        SetInterfaceOfFoods(food);
    }

    /// <summary>Empties the last bowl holding a food (that food was used elsewhere meanwhile).</summary>
    private void EmptyLastBowlOf(int food)
    {
        for (int b = NumberBowlUse - 1; b >= 0; b--)
        {
            if (Dinner[b].ID_FOOD != food)
                continue;
            ButtonDoNotEat(b);
            return;
        }
    }

    /// <summary>Every food in the bowls goes back to the list.</summary>
    private void EmptyBowls()
    {
        var foods = TakeBowlFoods();
        foreach (var food in foods.Distinct())
            SetInterfaceOfFoods(food);
    }

    /// <summary>The bowls' foods, taken out: the bowls show empty and the eat button shows nothing.</summary>
    private int[] TakeBowlFoods()
    {
        var foods = BowlFoods();
        foreach (var bowl in Dinner)
            bowl.ID_FOOD = DataBowlLive.Empty;
        for (int b = 0; b < Dinner.Length; b++)
            ShowBowl(b);
        NumberBowlUse = 0;
        NumberEnergyRecive = 0;
        SetButtonEatText();
        return foods;
    }

    private void ShowBowl(int b)
    {
        if (Dinner[b].Parts is not { } parts)
            return;
        bool filled = !Dinner[b].IsEmpty;
        parts.ButtonBowlImage.Sprite = filled ? IconItemUnlock(Dinner[b].ID_FOOD) : null;
        parts.ButtonBowl.SetActive(filled);
        parts.ButtonCancel.SetActive(filled);
    }

    public void SetButtonEatText()
    {
        if (Popup is { } popup)
            popup.ButtonEatText.Text = NumberEnergyRecive > 0 ? Number(NumberEnergyRecive) : "";
    }

    /// <summary>
    /// The eat button: the free figures are called to the table and the bowls' foods are eaten, which gives at
    /// the meal's end exactly the energy the button showed. With nobody free nothing happens.
    /// </summary>
    public void ButtonEat()
    {
        if (NumberEnergyRecive <= 0)
        {
            Toast.Show(ID_VOCABULARY.YouDontHaveFood, Host.Camera.Position);
            return;
        }
        if (CenterFigure.ins is not { } family || !family.RegisterHaveDinner(Places))
            return;
        blEating = true;
        CloseDinnerTable();
        Camera?.Unlock();
        Game?.RegisterEventInterfaceUIButton(true);
        var foods = TakeBowlFoods();
        foreach (var food in foods)
        {
            dataDinnerTable.Capacity--;
            Live(food)!.NumberOfFoods--;
            SaveNumberOfFoods(food);
            CenterGame.ins?.Missions?.UpdateMission(ID_STORAGE.FOOD_PROCESS, food);
        }
        SaveCapcittyDinnerTable();
        foreach (var food in foods.Distinct())
            SetInterfaceOfFoods(food);
        SetInterfaceNoFoods();
        StartMeal(foods);
    }

    /// <summary>A tap on the table: the popup, unless the family is eating.</summary>
    public void RegisterOpenDinnerTable()
    {
        if (blEating)
            return;
        Camera?.Lock();
        Game?.RegisterEventInterfaceUIButton(false);
        // A detail left from an earlier visit may tell of a food that is gone.
        Popup?.DetailFood.SetActive(false);
        OpenDinnerTable();
    }

    /// <summary>The popup's close button: the bowls' foods go back; the camera and the HUD come back a moment later.</summary>
    public void UIButtonCloseDinnerTable()
    {
        CloseDinnerTable();
        EmptyBowls();
        Invoke(GiveButtonsBack, ButtonsDelay);
    }

    private static void GiveButtonsBack()
    {
        Camera?.Unlock();
        Game?.RegisterEventInterfaceUIButton(true);
    }

    public void OpenDinnerTable() => Game?.RegisterEventPopup(keyOpenDinnerTable);

    public void CloseDinnerTable() => Game?.RegisterEventPopup(keyCloseDinnerTable);

    /// <summary>The picture carried from the list to the bowls, made at a screen point.</summary>
    public Actor? RegisterFoodLive(Vector2 target, int food) => FoodLivePrefab?.Invoke(target, IconItemUnlock(food));
}
