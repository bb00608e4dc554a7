using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>One place of the queue in the panel.</summary>
public sealed record DataProductMFTLive(
    Actor ProductMFT,
    Actor ButtonPMD,
    Image IconMTFImage,
    Actor Wait,
    Label WaitText,
    Actor ButtonCancelMFT,
    Actor? Finished);
