/*
 * Hands out the sections of one GameCatalogue through properties that look them up at every
 * access, so setting Catalogue changes what they all return at once.
 */
namespace Tidehearth.Game.Core;

/// <summary>Holds the catalogue for every manager, across the change of scene.</summary>
public sealed class ManagerData : Manager<ManagerData>
{
    protected override bool Persistent => true;

    /// <summary>
    /// Set this before other managers read from it: a section that a caller has already fetched
    /// still belongs to the catalogue that was here before.
    /// </summary>
    public GameCatalogue Catalogue { get; set; } = new();

    public DataInGame InGames => Catalogue.InGames;
    public DataMalls Malls => Catalogue.Malls;
    public DataStorages Storage => Catalogue.Storage;
    public DataCrops Crops => Catalogue.Crops;
    public DataDinnerTable DinnerTable => Catalogue.DinnerTable;
    public DataRooms Rooms => Catalogue.Rooms;
    public DataFactoryItems FactoryItems => Catalogue.FactoryItems;
    public DataFactoryFoods FactoryFoods => Catalogue.FactoryFoods;
    public DataWilds Wilds => Catalogue.Wilds;
    public DataEnergy Energy => Catalogue.Energy;
    public DataMissions Mission => Catalogue.Mission;
    public DataAnimals Animal => Catalogue.Animal;
    public DataDecorate Decorate => Catalogue.Decorate;
    public DataLightingHouse LightingHouse => Catalogue.LightingHouse;
    public DataHayStack HayStack => Catalogue.HayStack;
}
