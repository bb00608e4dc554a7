using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>Seconds the hand points at the shop button.</summary>
    public const float GuideSeconds = 5f;

    /// <summary>
    /// A shop mission was collected: the building's manager goes on with its own chain. The stage on sale now
    /// got its mission when it opened, so none is added here.
    /// </summary>
    public void NextMission(ID_SHOP id_Shop, int id_Building)
    {
        if (Live(id_Shop, id_Building) is not { } p || p.TypeOfProducts != ID_TYPE_PRODUCT.BUILDING)
            return;
        ShopBuyers.Find(Host, TypeProduct(id_Shop, id_Building))?.NextMission(p.idTrust);
    }

    /// <summary>Points at the shop button for a while; asked again, the while starts over.</summary>
    public void GuideTask()
    {
        if (b_guidetask)
        {
            StopRoutine(IEGuideTasks);
        }
        else
        {
            b_guidetask = true;
            HandGuide?.SetActive(true);
        }
        IEGuideTasks = StartRoutine(TimeGuideTasks());
    }

    private IEnumerator<Wait> TimeGuideTasks()
    {
        yield return Wait.Seconds(GuideSeconds);
        IEGuideTasks = null;
        StopGuideTask();
    }

    private void StopGuideTask()
    {
        StopRoutine(IEGuideTasks);
        IEGuideTasks = null;
        b_guidetask = false;
        HandGuide?.SetActive(false);
    }
}
