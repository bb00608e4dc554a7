namespace Tidehearth.Game.Core;

/// <summary>
/// The holder of cooked food (storage 5), which the dinner table implements and hands to
/// <see cref="CenterGame.FoodStore"/>. Until it exists cooked food is neither kept nor full.
/// </summary>
public interface IFoodStore
{
    void RegisterAddItem(int idItem, int value);
    void RegisterMinusItem(int idItem, int value);
    bool CheckFull();
    string NameItem(int idItem);
    int LevelUnlockItem(int idItem);
    int NumberOfItem(int idItem);
    string IconItemUnlock(int idItem);
    int PurchaseItem(int idItem);
}
