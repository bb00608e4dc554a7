namespace Tidehearth.Game.World;

/// <summary>The outcome of asking for one more hit.</summary>
public enum HitRequest
{
    Queued,
    Full,
    NoEnergy,
}

/// <summary>
/// The hits a player queues on a job and a figure works off, one per work tick, each spending energy. At most
/// one order for the job is with the family at a time: cancelling and queueing again while that order still
/// waits or walks reuses it, so one job never becomes two.
/// </summary>
public sealed class HitQueue(IHitJob job, ID_FIGURE_WORK kind)
{
    public int m_energyLive;
    public int m_energyUseLive;
    public int m_energyOnePerHit = 1;
    public bool b_useEnergy;
    public bool b_figureGoing;
    public bool b_figureWorking;

    public ID_FIGURE_WORK Kind => kind;

    private Action? actionWorkDone;
    private int orderNumber;
    // An order is with the family: waiting, on its way or being worked.
    private bool orderOut;

    public void Start(int energy, int perHit)
    {
        m_energyLive = energy;
        m_energyOnePerHit = Math.Max(1, perHit);
        m_energyUseLive = 0;
    }

    private static bool HasEnergy(int energy) => WorldLinks.Economy.RegisterCheckEnergry(energy);

    public bool HasEnergyForAHit => HasEnergy(m_energyOnePerHit);

    /// <summary>One more hit: the first needs a hit's energy in hand and sends for a figure; later ones only fill up.</summary>
    public HitRequest UseEnergy()
    {
        if (b_useEnergy)
        {
            if (m_energyUseLive >= m_energyLive)
                return HitRequest.Full;
            m_energyUseLive += m_energyOnePerHit;
            return HitRequest.Queued;
        }
        if (!HasEnergyForAHit)
            return HitRequest.NoEnergy;
        b_useEnergy = true;
        m_energyUseLive += m_energyOnePerHit;
        if (!b_figureGoing && !orderOut)
            HandOut();
        return HitRequest.Queued;
    }

    private void HandOut()
    {
        int number = ++orderNumber;
        orderOut = true;
        var work = new Work(job.JobPosition, job.JobSpots, () => FamilyCancelled(number), () => FigureWorking(number),
            release => FigureRegisterWork(release, number))
        {
            Tool = job.JobTool,
        };
        CenterFigure.ins?.RegisterUseFigure(kind, work);
    }

    /// <summary>
    /// The player's cancel. With a figure at work the hit under way is kept; otherwise the queued hits go, and
    /// an order still with the family is dropped when it sets off or arrives. True when a figure is working.
    /// </summary>
    public bool Cancel()
    {
        if (b_figureWorking)
        {
            m_energyUseLive = m_energyOnePerHit;
            return true;
        }
        b_useEnergy = false;
        m_energyUseLive = 0;
        return false;
    }

    /// <summary>The job's object is going: its order is void and a figure at work is let go.</summary>
    public void Abandon()
    {
        orderNumber++;
        orderOut = false;
        b_figureGoing = false;
        b_useEnergy = false;
        m_energyUseLive = 0;
        if (b_figureWorking)
        {
            b_figureWorking = false;
            Release();
        }
    }

    private void FamilyCancelled(int number)
    {
        if (number != orderNumber)
            return;
        orderOut = false;
        b_figureGoing = false;
        job.CancelUseEnergy();
    }

    /// <summary>The figure's handshake, when it sets off and again when it arrives; false drops the order.</summary>
    private bool FigureRegisterWork(Action release, int number)
    {
        if (number != orderNumber || !job.JobAlive)
            return false;
        if (!b_useEnergy)
        {
            b_figureGoing = false;
            orderOut = false;
            return false;
        }
        if (!b_figureGoing)
        {
            b_figureGoing = true;
            return true;
        }
        actionWorkDone = release;
        b_figureGoing = false;
        b_figureWorking = true;
        return true;
    }

    private void FigureWorking(int number)
    {
        if (number != orderNumber || !b_figureWorking)
            return;
        if (!HasEnergyForAHit)
        {
            b_figureWorking = false;
            Release();
            job.CancelUseEnergy();
            return;
        }
        m_energyLive -= m_energyOnePerHit;
        m_energyUseLive = Math.Max(0, m_energyUseLive - m_energyOnePerHit);
        WorldLinks.Economy.RegisterMinusEnergy(m_energyOnePerHit);
        job.OnHit();
        if (m_energyLive <= 0)
        {
            m_energyLive = 0;
            b_figureWorking = false;
            b_useEnergy = false;
            Release();
            job.OnCleared();
            return;
        }
        if (m_energyUseLive <= 0)
        {
            b_useEnergy = false;
            b_figureWorking = false;
            Release();
            job.OnQueueDone();
        }
    }

    private void Release()
    {
        orderOut = false;
        var release = actionWorkDone;
        actionWorkDone = null;
        release?.Invoke();
    }
}
