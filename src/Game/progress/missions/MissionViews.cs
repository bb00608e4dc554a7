using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

/// <summary>The widgets of one button of the mission list.</summary>
public sealed class MissionButtonView
{
    public required Actor Button { get; init; }
    public required Image Icon { get; init; }
    public required UIButtonMission Handler { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>The button's place in the world, where its reward starts flying from.</summary>
    public Vector3 WorldPoint()
    {
        var host = Button.Host;
        var rect = Button.Widget!.ScreenRect;
        return new Vector3(host.Camera.ScreenToWorld(rect.Center), 0);
    }
}

/// <summary>The widgets of a mission's information popup.</summary>
public sealed class MissionInfoView
{
    public required Actor Popup { get; init; }
    public required Label Title { get; init; }

    /// <summary>Adds a row: an icon and the progress against what is required.</summary>
    public required Action<string?, string, string> AddRow { get; init; }

    /// <summary>Eases the popup out and then removes it.</summary>
    public required Action Hide { get; init; }
}

/// <summary>What the scene gives the mission list to build its parts with.</summary>
public sealed class MissionListParts
{
    public required Widget Content { get; init; }
    public required ScrollView Scroll { get; init; }
    public required Func<Actor, int, MissionButtonView> MissionPrefab { get; init; }

    /// <summary>Makes the information popup beside a button.</summary>
    public required Func<MissionButtonView, MissionInfoView> InforMissionPrefab { get; init; }
}
