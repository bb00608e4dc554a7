using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

/// <summary>One haystack: its status, its object, and its fill requests at status 3.</summary>
public sealed class DataHayStackLive
{
    public int status;
    public HayStack? HayStackLive;
    public DataMetarialRequest[] MetarialRequests = [];
}
