namespace Tidehearth.Game.Progress;

/// <summary>One button of the mission list: the record it shows and its widgets.</summary>
public sealed class DataButtonMission
{
    public int idMission;
    public ID_TYPE_MISSION idTypeMission;
    public MissionButtonView? View;
}
