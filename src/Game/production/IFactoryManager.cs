using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>What a factory object and its panel ask of their family's manager.</summary>
public interface IFactoryManager
{
    FactoryFamily Family { get; }

    IReadOnlyList<FactoryKind> Kinds { get; }

    int NumberMFT(int id);

    int TimeMFTProduct(int id, int product);

    ID_TYPE_UPGRADE TypeUseNowOfFactories(int id);

    UpgradeState StatusFactoryNow(int id);

    int LevelUnlockStatusUpradeNow(int id);

    void RegisterUpgrade(int id, Action success, Action cancel);

    void UpgradeFactory(int id);

    void SavePossition(int id, System.Numerics.Vector3 at);
}
