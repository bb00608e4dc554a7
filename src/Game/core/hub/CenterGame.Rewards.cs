using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    /// <summary>Time between two tokens of one batch, s.</summary>
    public const float TokenSpacing = 0.1f;

    private readonly List<TokenBatch> batches = [];
    private readonly HashSet<FlyToken> inFlight = [];

    /// <summary>The screen canvas the tokens fly on; set by the scene.</summary>
    public Actor? TokenLayer;

    /// <summary>Token templates: each makes one token on the layer. Without them a unit is credited at once.</summary>
    public Func<Actor, OneEXP>? OneEXPPrefab;
    public Func<Actor, OneGEM>? OneGEMPrefab;
    public Func<Actor, OneENERGY>? OneENERGYPrefab;
    public Func<Actor, OneItem>? OneITEMPrefab;

    /// <summary>Units still to be credited: tokens in flight and tokens not yet launched.</summary>
    public int TokensOwed => inFlight.Count + batches.Sum(b => b.Remaining);

    /// <summary>Grants a reward at a world point: every pile, and every bonus whose chance comes up.</summary>
    public void HarvestRewarded(Rewarded? rewarded, Vector3 target)
    {
        if (rewarded is null)
            return;
        foreach (var pile in rewarded.rewardsPile)
            Grant(pile.idReward, pile.idProperty, pile.idStorage, pile.idItem, pile.Quantity, target);
        foreach (var bonus in rewarded.rewardsBonus)
        {
            if (Host.Random.Value() < bonus.RateAppear / 100f)
                Grant(bonus.idReward, bonus.idProperty, bonus.idStorage, bonus.idItem, bonus.Quantity, target);
        }
    }

    private void Grant(ID_REWARD kind, ID_PROPERTY property, ID_STORAGE storage, int item, int quantity, Vector3 target)
    {
        if (kind == ID_REWARD.ITEM)
        {
            CreateITEM(storage, item, quantity, target, blCheckFull: true);
            return;
        }
        if (kind != ID_REWARD.PROPERTY)
            return;
        switch (property)
        {
            case ID_PROPERTY.GEM: CreateGEM(quantity, target); break;
            case ID_PROPERTY.ENERGY: CreateENERGY(quantity, target); break;
            case ID_PROPERTY.EXPERIENCE: CreateEXP(quantity, target); break;
        }
    }

    public void HarvestExperience(int value, Vector3 target) => CreateEXP(value, target);

    public void HarvestGem(int value, Vector3 target) => CreateGEM(value, target);

    public void HarvestEnergy(int value, Vector3 target) => CreateENERGY(value, target);

    public void HarvestItem(ID_STORAGE id_Storage, int id_Item, int value, Vector3 target) =>
        CreateITEM(id_Storage, id_Item, value, target, blCheckFull: false);

    public void CreateEXP(int value, Vector3 target) => StartBatch(new TokenBatch(TokenKind.Experience, value, target));

    public void CreateGEM(int value, Vector3 target) => StartBatch(new TokenBatch(TokenKind.Gem, value, target));

    public void CreateENERGY(int value, Vector3 target) => StartBatch(new TokenBatch(TokenKind.Energy, value, target));

    /// <summary>
    /// Items fly to storage; wood and stone whose storage is full when the batch starts all go to the nearest
    /// gift pile instead. Other storages take them beyond their capacity.
    /// </summary>
    public void CreateITEM(ID_STORAGE id_Storage, int id_Item, int value, Vector3 target, bool blCheckFull)
    {
        var batch = new TokenBatch(TokenKind.Item, value, target) { Storage = id_Storage, Item = id_Item };
        if (blCheckFull && Gifts is { } gifts && id_Storage is ID_STORAGE.STONE or ID_STORAGE.WOOD && CheckFull(id_Storage))
            batch.Gift = gifts.FindGiftNearest(id_Storage == ID_STORAGE.STONE ? ID_GIFT.STONE : ID_GIFT.WOOD, target);
        StartBatch(batch);
    }

    private void StartBatch(TokenBatch batch)
    {
        if (batch.Remaining <= 0)
            return;
        batches.Add(batch);
        batch.Routine = StartRoutine(Launching(batch));
    }

    private IEnumerator<Wait> Launching(TokenBatch batch)
    {
        while (batch.Remaining > 0)
        {
            batch.Remaining--;
            Launch(batch);
            if (batch.Remaining > 0)
                yield return Wait.Seconds(TokenSpacing);
        }
        batches.Remove(batch);
    }

    private void Launch(TokenBatch batch)
    {
        if (batch.Gift is { } gift)
        {
            gift.Launch(batch.Target, batch.Storage, batch.Item, 1);
            return;
        }
        FlyToken? token = TokenLayer is not { } layer ? null : batch.Kind switch
        {
            TokenKind.Gem => OneGEMPrefab?.Invoke(layer),
            TokenKind.Experience => OneEXPPrefab?.Invoke(layer),
            TokenKind.Energy => OneENERGYPrefab?.Invoke(layer),
            _ => OneITEMPrefab?.Invoke(layer) is { } item ? item.SetParameter(batch.Storage, batch.Item, 1) : null,
        };
        if (token is null)
        {
            CreditAtOnce(batch, 1);
            return;
        }
        token.StartAt(batch.Target);
        inFlight.Add(token);
    }

    /// <summary>A token reached its counter (or was credited on leaving).</summary>
    internal void TokenLanded(FlyToken token) => inFlight.Remove(token);

    private void CreditAtOnce(TokenBatch batch, int units)
    {
        if (batch.Gift is { } gift)
        {
            gift.Receive(batch.Storage, batch.Item, units);
            return;
        }
        switch (batch.Kind)
        {
            case TokenKind.Gem: CenterGem.ins?.RegisterAddGem(units); break;
            case TokenKind.Energy: CenterEnergy.ins?.RegisterReciveEnergy(units); break;
            case TokenKind.Item: RegisterAddItem(batch.Storage, batch.Item, units); break;
            case TokenKind.Experience:
                // One unit at a time, so that every level crossed is reached.
                for (int i = 0; i < units; i++)
                    CenterEXP.ins?.ReceiveStar(1);
                break;
        }
    }

    /// <summary>Leaving: every token in flight lands and every token not yet launched is credited.</summary>
    private void CreditEverythingOwed()
    {
        foreach (var token in inFlight.ToArray())
            token.CreditNow();
        inFlight.Clear();
        foreach (var batch in batches.ToArray())
        {
            StopRoutine(batch.Routine);
            int units = batch.Remaining;
            batch.Remaining = 0;
            CreditAtOnce(batch, units);
        }
        batches.Clear();
    }

    protected override void OnLeaving() => CreditEverythingOwed();

    /// <summary>The units of one reward earned at a point, launched toward the HUD a token at a time.</summary>
    private sealed class TokenBatch(TokenKind kind, int value, Vector3 target)
    {
        public TokenKind Kind { get; } = kind;
        public int Remaining { get; set; } = value;
        public Vector3 Target { get; } = target;
        public ID_STORAGE Storage { get; init; }
        public int Item { get; init; }
        public IGiftPile? Gift { get; set; }
        public Routine? Routine { get; set; }
    }
}
