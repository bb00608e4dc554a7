using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

/// <summary>One crop kind's row in the crop panel, as the scene builds it.</summary>
public sealed record CropToolParts(Actor Tool, Widget Content);

/// <summary>The widgets of one seed's button, as the scene builds it; the locked look is the one it is made with.</summary>
public sealed record SeedButtonParts(
    Actor Seed,
    Image SeedImage,
    Actor Icon,
    Image IconImage,
    Actor QuantityOfSeeds,
    Label QuantityOfSeedsText,
    Actor? Locked);
