using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>The animals: one arrives at each level of the appearance list, and all come back at every start.</summary>
public sealed class CenterAnimal : Manager<CenterAnimal>, ILevelUpListener
{
    public const string CurrentAppearKey = "CurrentAppearAnimal";

    /// <summary>The next entry of the appearance list.</summary>
    public int CurrentAppear;

    public DataAnimalLive[] dataAnimalLives = [];

    /// <summary>The animals of one kind, in the order they came.</summary>
    public sealed class DataAnimalLive
    {
        public int NumberAnimalLive;
        public List<Animal> animalLives = [];
    }

    /// <summary>Where a new animal arrives: the free cell nearest this world point.</summary>
    public Vector2 AppearPoint = new(5.95f, -2.04f);

    /// <summary>Gives a new animal its look, its product bubble and its time bubble; set by the scene.</summary>
    public Action<Animal, DataLook>? DressAnimal;

    /// <summary>The box over an animal that takes its taps, in world units.</summary>
    public static readonly Vector2 TouchSize = new(0.6f, 0.55f);

    public LevelUpOrder Order => LevelUpOrder.CenterAnimal;

    private static DataAnimals Data => ManagerData.ins?.Animal ?? new DataAnimals();

    private Preferences Prefs => Host.Preferences;

    public void InitData(bool haskey)
    {
        dataAnimalLives = Data.dataAnimals.Select(_ => new DataAnimalLive()).ToArray();
        if (!haskey)
        {
            CurrentAppear = 0;
            for (int k = 0; k < dataAnimalLives.Length; k++)
                SaveCount((ID_ANIMAL)k);
            if (Data.dataAnimalLevels.Count > 0 && Data.dataAnimalLevels[0].LevelAppear == 0)
                UnlockAnimal();
            else
                Prefs.SetInt(CurrentAppearKey, 0);
            return;
        }
        CurrentAppear = Prefs.GetInt(CurrentAppearKey);
        for (int k = 0; k < dataAnimalLives.Length; k++)
        {
            var live = dataAnimalLives[k];
            live.NumberAnimalLive = Prefs.GetInt(SaveKey.Of("NumberAnimalLive", k));
            for (int j = 0; j < live.NumberAnimalLive; j++)
            {
                var at = new Vector3(Prefs.GetFloat(SaveKey.Of("PossitionXAnimal", k, j)), Prefs.GetFloat(SaveKey.Of("PossitionYAniaml", k, j)),
                    Prefs.GetFloat(SaveKey.Of("PossitionZAniaml", k, j)));
                var animal = CreateAnimal((ID_ANIMAL)k, j, at);
                live.animalLives.Add(animal);
                animal.InitData();
            }
        }
    }

    private void SaveCount(ID_ANIMAL kind) => Prefs.SetInt(SaveKey.Of("NumberAnimalLive", (int)kind), dataAnimalLives[(int)kind].NumberAnimalLive);

    /// <summary>At most one animal a level: the next of the list, when this is its level.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        if (CurrentAppear < Data.dataAnimalLevels.Count && Data.dataAnimalLevels[CurrentAppear].LevelAppear == level)
            UnlockAnimal();
    }

    /// <summary>The next animal of the list arrives on the free cell nearest the arrival point.</summary>
    public void UnlockAnimal()
    {
        if (CurrentAppear >= Data.dataAnimalLevels.Count || ManagerMaps.ins is not { } maps)
            return;
        var kind = Data.dataAnimalLevels[CurrentAppear].IDAnimal;
        CurrentAppear++;
        Prefs.SetInt(CurrentAppearKey, CurrentAppear);
        if ((int)kind >= dataAnimalLives.Length || maps.FindPositionWalkableNearerst(maps.FindNodeInMaps(AppearPoint)) is not { } cell)
            return;
        var live = dataAnimalLives[(int)kind];
        var animal = CreateAnimal(kind, live.NumberAnimalLive, new Vector3(cell.m_Possition, 0f));
        live.animalLives.Add(animal);
        live.NumberAnimalLive++;
        SaveCount(kind);
        animal.InitStart();
    }

    /// <summary>An animal of a kind at a world point, with its footprint, body and look, not yet started.</summary>
    public Animal CreateAnimal(ID_ANIMAL kind, int serial, Vector3 at)
    {
        var actor = Actor.CreateChild(kind.ToString() + serial);
        actor.Position = at;
        var pfo = actor.Add<PathfindingObject>();
        pfo.living = true;
        var body = actor.CreateChild("Body");
        // Animals step from corner to corner; drawn half a cell up, they stand in the middle of their cell.
        body.LocalPosition = new Vector3(Importal.NodeToCenterLocalPos(0, 0), 0);
        actor.Add<Collider>().SetBox(Importal.NodeToCenterLocalPos(0, 0) + new Vector2(0f, 0.2f), TouchSize);
        var animal = actor.Add<Animal>();
        animal.idAnimal = kind;
        animal.idSerial = serial;
        animal.PFO = pfo;
        animal.AnimalLive = body;
        var look = (int)kind < Data.dataAnimals.Count ? Data.dataAnimals[(int)kind].AnimalPrefab : DataLook.Missing;
        DressAnimal?.Invoke(animal, look);
        return animal;
    }
}
