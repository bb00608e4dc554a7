/*
 * Plays the tutorial through on paper, step by step, to see that it can be finished with what the
 * player starts with and earns on the way. CheckTutorial carries energy, experience, gathered
 * items and the cleared stages of each wild from one step to the next, so the steps must be
 * handled in order. Each step is tested against these totals before its own yields are added.
 * Uncertain gains are counted against the player: bonuses are left out where the player needs
 * something, and counted in where too much would raise the level early.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The tutorial: its targets, and that the start and its own yields carry it through.</summary>
internal sealed partial class ContentCheck
{
    private void CheckTutorial()
    {
        var steps = c.dataGuideMissions;
        if (steps.Count < 5 || steps.Count > 7)
            Problem("Guide", "Guide.Steps", $"the tutorial has 5 to 7 steps, found {steps.Count}");
        // Stages already cleared for each wild, keyed by its place in Scene.Wilds. A wild that is
        // missing from it has had none cleared.
        var stage = new Dictionary<int, int>();
        var held = new Dictionary<(ID_STORAGE, int), int>();
        int energy = c.Energy.CapacityStart;
        int experience = 0;
        // Without a level table no amount of experience is enough, so the tests for an early rise
        // stay quiet and only the last one reports.
        int needed = c.MaxEXP_20Level.Count > 0 ? c.MaxEXP_20Level[0] : int.MaxValue;
        bool hut = false;
        // Worked out once with each wild at its first look. Cells freed by earlier steps are not
        // opened, so a target that only becomes reachable during the tutorial is still reported.
        var start = Reach(j => FirstLook(c.Scene.Wilds[j].idWild));
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            string path = $"Guide.Steps[{i}]";
            // A step with no entry in TargetGuide gets serial -1, which the clearing branch
            // rejects as outside the scene.
            var target = i < c.TargetGuide.Count ? c.TargetGuide[i] : GuideTarget.Wild(-1);
            Rewarded reward = step.rewarded;
            if (step.idTypeMission == ID_TYPE_MISSION.UPGRADE)
            {
                if (hut)
                    Problem("Guide", path, "the hut is improved once in the tutorial");
                hut = true;
                if (!target.IsHut)
                    Problem("Guide", path + ".Target", "the hut step points at the hut");
                if (c.Energy.DataUpgrades.Count > 0 && c.Energy.DataUpgrades[0].Stage.Count > 0)
                {
                    var first = c.Energy.DataUpgrades[0].Stage[0];
                    foreach (var request in first.Request)
                    {
                        // Holds only what earlier steps gave, since this step's reward is added at
                        // the end of the loop.
                        int have = held.GetValueOrDefault((request.ID_STORAGE, request.ID_ITEM));
                        if (have < request.QUANTITY)
                            Problem("Guide", path, $"the hut's first stage asks for {request.QUANTITY} {Item(request.ID_STORAGE, request.ID_ITEM)}, but the steps before it yield only {have}");
                    }
                    // The hut step pays the stage's own mission reward, which takes the place of
                    // step.rewarded in the sums below.
                    reward = first.RewardedMission;
                }
            }
            else if (step.idTypeMission is ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD)
            {
                if (target.IsHut || target.WildSerial < 0 || target.WildSerial >= c.Scene.Wilds.Count)
                {
                    Problem("Guide", path + ".Target", "a clearing step points at a wild of the scene");
                }
                else
                {
                    var wild = c.Scene.Wilds[target.WildSerial];
                    var stages = c.Wilds.Wilds[(int)wild.idWild].Remments;
                    // A wild may be the target of several steps, each clearing its next stage.
                    // With three stages, the steps meet at = 0, 1 and 2, and a fourth step finds
                    // nothing left.
                    int at = stage.GetValueOrDefault(target.WildSerial);
                    if (at >= stages.Count)
                    {
                        Problem("Guide", path, "its target was cleared by the steps before");
                    }
                    else
                    {
                        var remnant = c.Wilds.Remments[(int)stages[at]];
                        bool clearsWild = at == stages.Count - 1;
                        // The mission must ask for exactly one of what its target gives, and
                        // nothing else. DESTROY_WILD fits only when the last stage is cleared:
                        // with three stages that is at = 2. For earlier stages the step has to
                        // name the remnant by DESTROY_REMMENTWILD.
                        bool own = step.idTypeMission == ID_TYPE_MISSION.DESTROY_WILD
                            ? clearsWild && step.dataMissionDestroyWilds.Count == 1 && step.dataMissionDestroyWilds[0].IdWild == wild.idWild && step.dataMissionDestroyWilds[0].QuantityDestroy == 1
                            : step.dataMissionDestroyRemmentWilds.Count == 1 && step.dataMissionDestroyRemmentWilds[0].IdRemment == stages[at] && step.dataMissionDestroyRemmentWilds[0].QuantityDestroy == 1;
                        if (!own)
                            Problem("Guide", path, clearsWild || step.idTypeMission == ID_TYPE_MISSION.DESTROY_REMMENTWILD
                                ? $"must ask to clear exactly its target, one {(step.idTypeMission == ID_TYPE_MISSION.DESTROY_WILD ? wild.idWild.ToString() : stages[at].ToString())}"
                                : $"its target {wild.idWild} has {stages.Count - at} stages left; a DESTROY_WILD step clears one, so use DESTROY_REMMENTWILD {stages[at]}");
                        if (!Spots(StageLook(wild.idWild, at), wild.Cell).Any(start))
                            Problem("Guide", path + ".Target", $"its target at ({wild.Cell.X}, {wild.Cell.Z}) cannot be reached at the start");
                        // The energy is taken off even after a finding, so the total can fall
                        // below zero and later steps are reported too.
                        if (remnant.Energy > energy)
                            Problem("Guide", path, $"clearing its target takes {remnant.Energy} energy, but only {energy} is left by then");
                        energy -= remnant.Energy;
                        // Energy 10 at 5 per hit gives 2 hits, and each hit pays the reward once.
                        // A per-hit value of 0 counts as no hits, which avoids a division by zero.
                        int hits = remnant.EnergyOnePerHit > 0 ? remnant.Energy / remnant.EnergyOnePerHit : 0;
                        foreach (var pile in remnant.RewardedOnePerHit.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM))
                            held[(pile.idStorage, pile.idItem)] = held.GetValueOrDefault((pile.idStorage, pile.idItem)) + hits * pile.Quantity;
                        // Energy counts only the sure piles, because the player has to get by
                        // without luck. Experience counts each bonus as if it came on every hit,
                        // because even a lucky player must not rise early.
                        energy += hits * SureOf(remnant.RewardedOnePerHit, ID_PROPERTY.ENERGY);
                        experience += hits * MostOf(remnant.RewardedOnePerHit, ID_PROPERTY.EXPERIENCE);
                        stage[target.WildSerial] = at + 1;
                    }
                }
            }
            else
            {
                Problem("Guide", path + ".idTypeMission", "a tutorial step clears a wild (DESTROY_WILD, DESTROY_REMMENTWILD) or improves the hut (UPGRADE)");
            }
            // The last step is tested before its reward is added, since that reward is what should
            // bring level 2.
            if (i == steps.Count - 1 && experience >= needed)
                Problem("Guide", path, $"the level rises before the last step ends: the steps give {experience} experience before its reward, and level 2 needs {needed}");
            foreach (var pile in reward.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM))
                held[(pile.idStorage, pile.idItem)] = held.GetValueOrDefault((pile.idStorage, pile.idItem)) + pile.Quantity;
            energy += SureOf(reward, ID_PROPERTY.ENERGY);
            // At the last step the aim turns round: level 2 must come for certain, so bonuses no
            // longer count. With 10 needed, 8 so far, a pile of 1 and a bonus of 3, the total is 9
            // and the last test reports it.
            experience += i == steps.Count - 1 ? SureOf(reward, ID_PROPERTY.EXPERIENCE) : MostOf(reward, ID_PROPERTY.EXPERIENCE);
            if (i < steps.Count - 1 && experience >= needed)
                Problem("Guide", path, $"the level would rise during the tutorial: {experience} experience by the end of this step, level 2 needs {needed}");
        }
        if (!hut)
            Problem("Guide", "Guide.Steps", "the tutorial improves the hut once (an UPGRADE step)");
        // The total still holds the bonuses of the earlier steps at their most, because only the
        // last reward was counted by its sure part.
        if (steps.Count > 0 && experience < needed)
            Problem("Guide", $"Guide.Steps[{steps.Count - 1}]", $"level 2 comes with the tutorial's end: it gives {experience} experience, level 2 needs {needed}");
    }
}
