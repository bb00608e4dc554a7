namespace Tidehearth.Game.Scenes;

/// <summary>The rigs the content ships, by who they belong to; filled from the content's rig files at start.</summary>
public static class RigLibrary
{
    public static IReadOnlyDictionary<string, RigData> Rigs { get; private set; } = new Dictionary<string, RigData>();

    /// <summary>Takes every "…/&lt;who&gt;/rig.json" among the content files.</summary>
    public static void Load(IReadOnlyDictionary<string, string> files) => Rigs = RigData.FromFiles(files);

    public static RigData? Of(string who) => Rigs.TryGetValue(who, out var rig) ? rig : null;
}
