namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// The long gas stove of the tent. Its places stand empty until a press on a stack of pans sets a tteokbokki or a
/// ramyeon pan on the first free one; a flame burns under each place that holds a pan, and a cover lies on each place
/// not bought yet.
/// </summary>
public sealed class TteokbokkiStoveManager : Stove
{
    readonly NextPan next;

    public TteokbokkiStoveManager()
        : this(new NextPan()) { }

    TteokbokkiStoveManager(NextPan next)
        : base(
            () => next.Ramyeon ? new RamyeonPan() : new TteokbokkiPan(),
            skin: "{op}",
            setsOnDemand: TABLE_TYPE.SIXTH
        ) => this.next = next;

    /// <summary>Sets a pan on the first free place; false when every place is taken.</summary>
    public bool SetPan(bool ramyeon)
    {
        next.Ramyeon = ramyeon;
        if (!PlaceNew())
            return false;
        ControlFrame(m_SlotList[^1].Setup.Index, true);
        Sound.Play(SND.TTEOKBOKKI_ON_SND);
        return true;
    }

    /// <summary>Lights or puts out the flame of a place.</summary>
    public void ControlFrame(int index, bool show)
    {
        if (Flames.ElementAtOrDefault(index) is { } flame)
            flame.Active = show;
    }

    /// <summary>No place burns before a pan stands on it.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var flame in Flames)
            flame.Active = false;
    }

    IEnumerable<SceneObject> Flames => ChildrenOf("Flame").OrderBy(part => part.Name, StringComparer.Ordinal);

    /// <summary>Which kind of pan the next press sets.</summary>
    sealed class NextPan
    {
        public bool Ramyeon { get; set; }
    }
}
