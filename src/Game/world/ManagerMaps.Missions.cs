namespace Tidehearth.Game.World;

public sealed partial class ManagerMaps
{
    public const string StatusMissionKey = "StatusMissionMaps";
    public const string ProcessMissionKey = "ProcessMissionMaps";

    public int StatusMission;
    public int ProcessMission;

    private void InitMissions(bool haskey)
    {
        var prefs = Host.Preferences;
        if (haskey)
        {
            StatusMission = prefs.GetInt(StatusMissionKey);
            ProcessMission = prefs.GetInt(ProcessMissionKey);
            return;
        }
        StatusMission = ProcessMission = 0;
        prefs.SetInt(StatusMissionKey, 0);
        prefs.SetInt(ProcessMissionKey, 0);
    }
}
