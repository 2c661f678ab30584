namespace FourSeats.Tools;

/// <summary>How one play of a stage went.</summary>
sealed class StageReport(int stage)
{
    public int Stage => stage;

    public int Score { get; set; }

    public int Stars { get; set; }

    /// <summary>The score that each star takes.</summary>
    public IReadOnlyList<int> Goals { get; set; } = [];

    public int Served { get; set; }

    /// <summary>The guests who left unserved or never got in.</summary>
    public int Lost { get; set; }

    /// <summary>The game time from the start of play to its end, tutorials included.</summary>
    public double Seconds { get; set; }

    public int Gestures { get; set; }

    /// <summary>The drops that a newcomer let go of over the trash by mistake.</summary>
    public int Slips { get; set; }

    /// <summary>The percentage of the kitchen's upgrades that the player owned.</summary>
    public int Upgraded { get; set; }

    /// <summary>The dishes that were cooked and that a guest took.</summary>
    public HashSet<GoodsItems> Dishes { get; } = [];

    /// <summary>What makes the stage fail.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Gestures that did not work and times when the player saw nothing to do, to explain a failure.</summary>
    public List<string> Notes { get; } = [];

    public bool Passed => Faults.Count == 0;

    public string Summary =>
        $"stage {stage, 2}  {(Passed ? "ok  " : "FAIL")}  score {Score, 5} of {string.Join('/', Goals), -14}  stars {Stars}  "
        + $"served {Served, 2}  lost {Lost, 2}  {Seconds, 3:0} s  {Gestures, 3} gestures  kitchen {Upgraded, 3}%"
        + (Slips > 0 ? $"  {Slips} wrong drops" : "");

    public override string ToString() =>
        string.Join(
            '\n',
            Faults.Concat(Notes).Select(line => "    " + line.Replace("\n", "\n      ")).Prepend(Summary)
        );
}
