/*
 * Shows the owner's figure and turns events of the stage into its reactions, gauge points and
 * gifts. Init must run first, since reactions are dropped until the figure's player exists. After
 * that a reaction plays once and its completion leads back to the looping idle clip. Scoring picks
 * reaction and points from the same patience share, while the gifts leave the figure's motion
 * alone.
 */
namespace FourSeats.Game.Service;

/// <summary>The owner, who watches a master stage from the middle of the hall and hands out the gauge's rewards.</summary>
public sealed class Master : Singleton<Master>
{
    const int MASTER_ADD_TIME = 7;
    const int CW_MASTER_ADD_TIME = 4;
    const int NoSeat = -1;
    const int PerfectScoreSpread = 4;
    const int GoodScoreSpread = 2;

    static readonly Vector3 Place = new(0, 30, 0);
    static readonly Vector3 Size = new(0.9f, 0.9f, 1);
    static readonly Vector3 Hand = new(0, 226, 0);

    ClipPlayer? m_Ani;

    public MASTER_MOTION m_CurMotion { get; private set; }

    public void Init()
    {
        var figure = World.Resources.Instantiate("Customer/Master_Prefab", Object);
        (figure.Position, figure.LocalScale) = (Place, Size);
        m_Ani = figure.Require<ClipPlayer>();
        m_Ani.Completed += () => SetMasterMotion(MASTER_MOTION.IDLE, NoSeat);
        // The current motion starts as NONE, so this first call passes the repeat check and starts
        // the idle loop.
        SetMasterMotion(MASTER_MOTION.IDLE, NoSeat);
    }

    /// <summary>Reacts towards a seat. A reaction cuts any other short, but never restarts itself.</summary>
    public void SetMasterMotion(MASTER_MOTION motion, int chair_id)
    {
        if (motion == m_CurMotion || m_Ani is null)
            return;
        m_CurMotion = motion;
        m_Ani.Clear();
        m_Ani.SetToSetupPose();
        // Only the four seat reactions use the side: BAD towards a left chair plays bad1,
        // otherwise bad2. With NoSeat the side goes unused, as idle and time have a single clip.
        var side = ChairManager.IsOnTheLeft(chair_id) ? "1" : "2";
        var clip = motion switch
        {
            MASTER_MOTION.BAD => "bad" + side,
            MASTER_MOTION.GOOD => "good" + side,
            MASTER_MOTION.MISS => "miss" + side,
            MASTER_MOTION.NORMAL => "normal" + side,
            MASTER_MOTION.IDLE => "idle",
            MASTER_MOTION.TIME => "time",
            _ => null,
        };
        // NONE and STAND have no clip and leave the figure in its setup pose.
        if (clip is not null)
            m_Ani.Play(clip, loop: motion == MASTER_MOTION.IDLE);
    }

    /// <summary>Reacts to a served dish and scores it on the gauge, by the share of patience its guest had left.</summary>
    public void CheckScoreFromMasterAndRank(float patience, int seat)
    {
        // The first matching arm wins: a share of 0.5 rolls the perfect score, 0.3 the good one,
        // and 0.2 earns nothing and gets the BAD reaction below.
        var points = patience switch
        {
            >= Patience.Content => Roll(SettingType.MasterPerfectScore, PerfectScoreSpread),
            >= Patience.Cross => Roll(SettingType.MasterGoodScore, GoodScoreSpread),
            _ => 0,
        };
        SetMasterMotion(patience >= Patience.Cross ? MASTER_MOTION.NORMAL : MASTER_MOTION.BAD, seat);
        GameManager.Instance.SetCheckScore(points, seat);
    }

    public void CreateAppetizer()
    {
        Sound.Play(SND.GUEST_EVENT_5_SND);
        AppetizerManager.Instance.CreateAppetizerEffect(Place, NoSeat, true);
    }

    public void CreateTimeEffect() =>
        ClockGift.Send(Place + Hand, GameExtern.Instance.CWorld ? CW_MASTER_ADD_TIME : MASTER_ADD_TIME);

    public void FullWaitTime()
    {
        Sound.Play(SND.GUEST_EVENT_1_SND);
        CustomerManager.Instance.WaitTimeBuff(100, except: GuestItems.None);
    }

    /// <summary>
    /// Next excludes its upper bound, hence the added one: a setting of 10 with a spread of 4 gives
    /// 10 to 14.
    /// </summary>
    int Roll(SettingType least, int spread) =>
        JsonParse.Instance.GetSettingValue(least) + World.Random.Next(spread + 1);
}
