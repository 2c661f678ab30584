namespace FourSeats.Game.Data;

/// <summary>
/// A machine at work: decides which ingredients it takes, when they form a recipe and what comes out.
/// The questions allocate nothing, because stations ask them in every frame of a drag.
/// </summary>
public class MachineInfo : MachineStruct
{
    readonly IReadOnlyList<MachineTable> recipes;

    /// <summary>The recipes that hold every kind of ingredient put in so far, in table order.</summary>
    readonly List<MachineTable> m_machines;

    /// <exception cref="DataNotFoundException">The machine has no recipes.</exception>
    public MachineInfo(MachineStruct machine)
        : this(machine, JsonParse.Instance.GetMachineFunc(machine.ID)) { }

    public MachineInfo(MachineStruct machine, IReadOnlyList<MachineTable> recipes)
        : base(machine.ID, machine.Operation, machine.Slot, machine.Rule)
    {
        this.recipes = recipes;
        m_machines = [.. recipes];
    }

    public List<StuffInfo> Input1 { get; private set; } = [];
    public List<StuffInfo> Output { get; private set; } = [];

    /// <summary>What the last product burns into.</summary>
    public StuffInfo? Waste { get; private set; }

    public int GetInputCount() => Input1.Count;

    /// <summary>Every product that some recipe of it makes.</summary>
    public IEnumerable<StuffItems> Makes => recipes.SelectMany(recipe => recipe.Output).Distinct();

    /// <summary>Every ingredient that some recipe of it takes.</summary>
    public IEnumerable<StuffItems> Takes => recipes.SelectMany(recipe => recipe.Input1).Distinct();

    public bool FindStuffItem(StuffItems id) => CountInputs(id) > 0;

    /// <summary>The suffix that names the picture of the contents.</summary>
    public string GetImage() => Rule?.GetImageName(Input1) ?? "";

    /// <summary>Empties the machine. Whoever still holds the old lists keeps their contents.</summary>
    public void Clear()
    {
        Input1 = [];
        Output = [];
        Waste = null;
        FindCandidates();
    }

    public bool IsAddStuff(StuffInfo stuff) => IsAddStuff(stuff.ID);

    public bool IsAddStuff(StuffItems id)
    {
        foreach (var recipe in m_machines)
            if (StillNeeds(recipe, id))
                return true;
        return false;
    }

    /// <summary>Whether a recipe still needs the ingredient once <paramref name="alongside"/> has gone in with it.</summary>
    public bool IsAddStuff(StuffItems id, StuffItems alongside)
    {
        foreach (var recipe in m_machines)
            if (StillNeeds(recipe, alongside) && StillNeeds(recipe, id, id == alongside ? 1 : 0))
                return true;
        return false;
    }

    public bool AddStuff(StuffInfo stuff)
    {
        if (!IsAddStuff(stuff))
            return false;
        Input1.Add(stuff);
        FindCandidates();
        Rule?.GetImageName(Input1);
        return true;
    }

    public bool RemoveStuff(StuffItems id)
    {
        var index = Input1.FindIndex(stuff => stuff.ID == id);
        if (index < 0)
            return false;
        Input1.RemoveAt(index);
        FindCandidates();
        Rule?.GetImageName(Input1);
        return true;
    }

    /// <summary>The first recipe that has all it needs.</summary>
    public MachineTable? IsCompleteStuff()
    {
        foreach (var recipe in m_machines)
            if (IsComplete(recipe))
                return recipe;
        return null;
    }

    /// <summary>Adds the products of the first complete recipe to the output. The inputs stay in.</summary>
    /// <param name="expire">Seconds until the products burn.</param>
    public bool Making(out int expire)
    {
        expire = 0;
        if (IsCompleteStuff() is not { } recipe)
            return false;

        var price = Input1.Sum(stuff => stuff.Price);
        var levels = StuffInfo.PlainLevels(Input1);
        List<StuffInfo> products = [.. recipe.Output.Select(id => new StuffInfo(id, price, levels, Rule))];
        Output.AddRange(products);
        if (!Deliver(products))
            return false;

        Waste = recipe.Waste == StuffItems.None ? null : new(recipe.Waste, price, levels, Rule);
        expire = recipe.Expire;
        return true;
    }

    /// <summary>
    /// What the first recipe whose ingredients are all <paramref name="usable"/> makes, as a machine of this kind of
    /// its own would make it; this one takes nothing in.
    /// </summary>
    public StuffInfo? Sample(Func<StuffItems, bool> usable, Func<StuffItems, StuffInfo> ingredient)
    {
        foreach (var recipe in recipes.Where(recipe => recipe.Input1.All(usable)))
        {
            var trial = new MachineInfo(this, [recipe]);
            foreach (var id in recipe.Input1)
                trial.AddStuff(ingredient(id));
            if (trial.Making(out _) && trial.Output is [var product, ..])
                return product;
        }
        return null;
    }

    /// <summary>Receives the new products; false fails the making.</summary>
    protected virtual bool Deliver(IReadOnlyList<StuffInfo> products) => true;

    void FindCandidates()
    {
        m_machines.Clear();
        m_machines.AddRange(
            recipes.Where(recipe => Input1.TrueForAll(stuff => recipe.Input1.Contains(stuff.ID)))
        );
    }

    bool IsComplete(MachineTable recipe)
    {
        for (var i = 0; i < recipe.Input1.Count; i++)
            if (StillNeeds(recipe, recipe.Input1[i]))
                return false;
        return true;
    }

    bool StillNeeds(MachineTable recipe, StuffItems id, int alsoIn = 0)
    {
        var needed = 0;
        for (var i = 0; i < recipe.Input1.Count; i++)
            if (recipe.Input1[i] == id)
                needed++;
        return needed > CountInputs(id) + alsoIn;
    }

    int CountInputs(StuffItems id)
    {
        var count = 0;
        foreach (var stuff in Input1)
            if (stuff.ID == id)
                count++;
        return count;
    }
}
