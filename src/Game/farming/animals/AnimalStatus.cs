namespace Tidehearth.Game.Farming;

/// <summary>What an animal is doing.</summary>
public enum AnimalStatus
{
    Idle = 0,
    Walking = 1,
}

/// <summary>Where an animal's product stands; the value is what its save holds.</summary>
public enum AnimalHarvest
{
    Producing = 0,
    Ready = 1,
}
