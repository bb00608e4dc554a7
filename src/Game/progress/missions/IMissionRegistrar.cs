namespace Tidehearth.Game.Progress;

/// <summary>
/// What a manager that registers missions answers about them: their reward, tasks, name, icon, what follows
/// their collection and where to send the player. Every registrar answers through this one interface.
/// </summary>
public interface IMissionRegistrar
{
    /// <summary>The reward; <paramref name="success"/> asks, for a shop mission, for the stage it completed.</summary>
    Rewarded RewardedMission(MissionLive mission, bool success);

    /// <summary>The tasks of the mission's step, with their requests (its progress starts at 0).</summary>
    IReadOnlyList<MissionTask> Tasks(MissionLive mission);

    /// <summary>The name that the mission's title uses: the step's own title, a building's or a product's name.</summary>
    string Name(MissionLive mission);

    /// <summary>The sprite of the mission's button, or null where the first task's item or wild gives it.</summary>
    string? Icon(MissionLive mission);

    /// <summary>Called once the mission has been collected; usually registers the next one.</summary>
    void NextMission(MissionLive mission);

    /// <summary>A tap on the mission's information: glide the player to where it is done.</summary>
    void GuideTasks(MissionLive mission);
}
