/*
 * Turns a mission's current state into display text: an icon name, a title and the popup's rows.
 * Icon, Title and Rows each branch on the mission's kind. Items are looked up through CenterGame,
 * wilds and remments through CenterWilds, words through CenterLanguage, and the remaining names
 * and icons through the registrar found under the mission's idRegisterMission. Nothing is cached
 * here, so a new call reflects new progress. When a centre or registrar is absent, the result is a
 * null icon, empty text or a zero stock.
 */
using System.Globalization;
using System.Text;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

/// <summary>What a mission shows: its button's icon, its popup's title joined from words and names, and its rows.</summary>
public static class MissionTexts
{
    /// <summary>
    /// Without a running CenterLanguage the word is empty, but the blanks that the callers put
    /// around it remain.
    /// </summary>
    private static string Word(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Only the first task decides the icon, however many tasks the mission has.
    /// </summary>
    public static string? Icon(CenterMission missions, MissionLive m)
    {
        var first = m.processMission.Count > 0 ? m.processMission[0] : null;
        // An item or wild mission with no tasks fails its guard and falls through to the
        // registrar's icon, as the building and production kinds do.
        return m.Kind switch
        {
            ID_TYPE_MISSION.NEED_ITEM or ID_TYPE_MISSION.HARVEST_ITEM when first is not null => CenterGame.ins?.IconItemUnlock(first.idStorage, first.idItem),
            ID_TYPE_MISSION.DESTROY_WILD when first is not null => CenterWilds.ins?.IconWild(first.IdWild),
            ID_TYPE_MISSION.DESTROY_REMMENTWILD when first is not null => CenterWilds.ins?.IconRemment(first.IdRemment),
            _ => MissionRegistrars.Find(missions.Host, m.idRegisterMission)?.Icon(m),
        };
    }

    public static string Title(CenterMission missions, MissionLive m)
    {
        // The registrar's name is fetched before the kind is looked at; the task-listing titles of
        // MAIN missions leave it unused.
        var registrar = MissionRegistrars.Find(missions.Host, m.idRegisterMission);
        string name = registrar?.Name(m) ?? "";
        bool main = m.idRegisterMission == ID_REGISTER_MISSION.MAIN;
        switch (m.Kind)
        {
            case ID_TYPE_MISSION.BUILD:
                return $"{Word(ID_VOCABULARY.PICKTHE)} {name} {Word(ID_VOCABULARY.FROMTHESHOP)}";
            case ID_TYPE_MISSION.UPGRADE:
                return UpgradeTitle(m, name);
            // The four task kinds list their tasks only for MAIN. From another registrar, such as
            // GUIDE, they fail the guard and reach the default, which shows the registrar's own
            // name.
            case ID_TYPE_MISSION.NEED_ITEM when main:
                return Joined(Word(ID_VOCABULARY.NEED), m.processMission.Select(t => CenterGame.ins?.NameItem(t.idStorage, t.idItem) ?? ""));
            case ID_TYPE_MISSION.HARVEST_ITEM when main:
                return Joined(Word(ID_VOCABULARY.COLLECT), m.processMission.Select(t => CenterGame.ins?.NameItem(t.idStorage, t.idItem) ?? ""));
            case ID_TYPE_MISSION.DESTROY_WILD when main:
                return Joined(Word(ID_VOCABULARY.CUT), m.processMission.Select(t => CenterWilds.ins?.NameWild(t.IdWild) ?? ""));
            case ID_TYPE_MISSION.DESTROY_REMMENTWILD when main:
                return Joined(Word(ID_VOCABULARY.CUT), m.processMission.Select(t => CenterWilds.ins?.NameRemment(t.IdRemment) ?? ""));
            case ID_TYPE_MISSION.MANUFACTURE:
                return m.idRegisterMission switch
                {
                    ID_REGISTER_MISSION.TOOL_CROP => $"{Word(ID_VOCABULARY.PLANTSOME)} {name}  {Word(ID_VOCABULARY.WAIT)}",
                    ID_REGISTER_MISSION.TOOL_FACTORYITEM => $"{Word(ID_VOCABULARY.MAKE)} {name}",
                    _ => $"{Word(ID_VOCABULARY.STARTCOOKING)} {name}",
                };
            case ID_TYPE_MISSION.HARVEST_MANUFACTURE:
                // Of the registrars that MissionKinds.Accepts admits for this kind, only
                // TOOL_FACTORYFOOD reaches the last arm.
                var after = m.idRegisterMission switch
                {
                    ID_REGISTER_MISSION.TOOL_CROP => ID_VOCABULARY.AFTERFINISHCROP,
                    ID_REGISTER_MISSION.TOOL_FACTORYITEM => ID_VOCABULARY.ATERFINISHPRODUCTION,
                    _ => ID_VOCABULARY.AFTERFINISHCOOKING,
                };
                return $"{Word(ID_VOCABULARY.HARVESTTHE)} {name} {Word(after)}";
            default:
                return name;
        }
    }

    /// <summary>A word, then each name after a blank, the names joined by a blank and the word for "and".</summary>
    private static string Joined(string head, IEnumerable<string> names)
    {
        // With the head "Need", the names "Wood" and "Stone" and the word "and", this gives "Need
        // Wood and Stone". No names leave the head alone.
        var text = new StringBuilder(head);
        bool first = true;
        foreach (var n in names)
        {
            if (!first)
                text.Append(' ').Append(Word(ID_VOCABULARY.AND));
            text.Append(' ').Append(n);
            first = false;
        }
        return text.ToString();
    }

    /// <summary>
    /// The counter shows the raw stageIngredient, counted from 0: of 3 stages, 0 and 1 are
    /// "before", 2 is "last", and 3 is neither.
    /// </summary>
    private static string UpgradeTitle(MissionLive m, string name)
    {
        // The leading blank separates this from the word put in front, for example " Barn (1/3)".
        string stage = $" {name} ({Number(m.stageIngredient)}/{Number(m.totalIngredient)})";
        bool last = m.stageIngredient == m.totalIngredient - 1;
        bool before = m.stageIngredient < m.totalIngredient - 1;
        switch (m.idTypeUpgrade)
        {
            // This case must stay above the next one, which also matches Building and would
            // replace the cleaning word. It applies at any stage.
            case ID_TYPE_UPGRADE.Building when m.idRegisterMission == ID_REGISTER_MISSION.DINNERTABLE:
                return Word(ID_VOCABULARY.CLEAN) + stage;
            // The guard covers both upgrade types. A stage at or past the total, such as 3 of 3,
            // skips it and gets the default title without a counter.
            case ID_TYPE_UPGRADE.Building or ID_TYPE_UPGRADE.Acceleration when last || before:
                return Word(last ? ID_VOCABULARY.FinishBuilding : ID_VOCABULARY.UPGRADE) + stage;
            case ID_TYPE_UPGRADE.Capacity when last:
                return Word(ID_VOCABULARY.FinishBuilding) + stage;
            case ID_TYPE_UPGRADE.Capacity when before:
                return $"{Word(ID_VOCABULARY.UPGRADE)} {Word(ID_VOCABULARY.CAPACITY)}" + stage;
            default:
                return Word(ID_VOCABULARY.UPGRADE) + $" {name}";
        }
    }

    /// <summary>The popup's rows: an icon, what is done and what is required.</summary>
    public static IEnumerable<(string? Icon, string Done, string Need)> Rows(CenterMission missions, MissionLive m)
    {
        // As an iterator, this body runs while the caller enumerates, so the numbers are those of
        // that moment and not of the call.
        switch (m.Kind)
        {
            case ID_TYPE_MISSION.BUILD:
            case ID_TYPE_MISSION.MANUFACTURE:
            case ID_TYPE_MISSION.HARVEST_MANUFACTURE:
                // A mission without tasks shows 0 of 0; the substitute task is not added to the
                // mission.
                var t = m.processMission.Count > 0 ? m.processMission[0] : new MissionTask();
                yield return (Icon(missions, m), Number(t.Process), Number(t.Request));
                break;
            case ID_TYPE_MISSION.UPGRADE:
                // An upgrade mission covers a single ingredient stage, so its row is 0 of 1 while
                // open and 1 of 1 once status leaves 0.
                yield return (Icon(missions, m), m.status != 0 ? "1" : "0", "1");
                break;
            case ID_TYPE_MISSION.NEED_ITEM:
                // Progress is the stock held now, not task.Process. It is not capped: 12 in stock
                // for a request of 5 shows 12 and 5.
                foreach (var task in m.processMission)
                    yield return (CenterGame.ins?.IconItemUnlock(task.idStorage, task.idItem), Number(CenterGame.ins?.NumberOfItemLive(task.idStorage, task.idItem) ?? 0), Number(task.Request));
                break;
            case ID_TYPE_MISSION.HARVEST_ITEM:
                foreach (var task in m.processMission)
                    yield return (CenterGame.ins?.IconItemUnlock(task.idStorage, task.idItem), Number(task.Process), Number(task.Request));
                break;
            case ID_TYPE_MISSION.DESTROY_WILD:
                foreach (var task in m.processMission)
                    yield return (CenterWilds.ins?.IconWild(task.IdWild), Number(task.Process), Number(task.Request));
                break;
            // DESTROY_REMMENTWILD is the one kind left for this branch.
            default:
                foreach (var task in m.processMission)
                    yield return (CenterWilds.ins?.IconRemment(task.IdRemment), Number(task.Process), Number(task.Request));
                break;
        }
    }
}
