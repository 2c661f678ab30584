namespace FourSeats.Game.Stage;

/// <summary>The chef and her balloon, over a dimmed kitchen.</summary>
sealed class TutorialSpeaker
{
    const int ChefOrder = 35;

    // The places for the chef on the left; on the right they are mirrored.
    static readonly Vector3 ChefPlace = new(-670, -540, -300);
    static readonly Vector3 BalloonPlace = new(100, 110, -100);

    /// <summary>How far above the next thing to be pressed the balloon stays, when it would hide it.</summary>
    const float Clearance = 90;

    /// <summary>How far a thing reaches around the point that the hand aims at.</summary>
    const float Reach = 60;

    SceneObject? m_Balloon;
    bool isOnStage;

    /// <param name="step">What the chef says.</param>
    /// <param name="next">Where the next gesture begins and ends, which the balloon leaves in sight.</param>
    public void CreateMent(TutorialStruct step, IEnumerable<Vector3> next)
    {
        var world = World.Current;
        var onRight = step.Charpos == TutorialCharPos.Right;
        var side = new Vector3(onRight ? -1 : 1, 1, 1);

        var chef = GameExtern.Instance.m_Doviz;
        chef.ShowDoviz(ChefPlace * side, onRight ? DIR.RIGHT : DIR.LEFT, ChefOrder, world.UiRoot);
        chef.SetDovizMotion(step.Face, loop: true);
        isOnStage = true;

        m_Balloon = world.Resources.Instantiate(
            onRight ? "Prefabs/Tutorial/Balloon_Right" : "Prefabs/Tutorial/Balloon_Left",
            world.UiRoot
        );
        m_Balloon.LocalPosition = BalloonPlace * side;
        var paper = m_Balloon.Require<Sprite>("Paper").Bounds;
        var covered = new Rect(paper.Min - new Vector2(Reach), paper.Max + new Vector2(Reach));
        var hidden = next.Where(point => covered.Contains(point.XY())).ToList();
        if (hidden.Count > 0)
        {
            var lift = Vector3.UnitY * (hidden.Max(point => point.Y) + Clearance - paper.Min.Y);
            m_Balloon.LocalPosition += lift;
            m_Balloon.Require("Dim").LocalPosition -= lift; // The kitchen stays dimmed all over.
        }
        m_Balloon.Require<Label>("Ment").Text = step.Text;
        var prompt = m_Balloon.Require("Prompt");
        prompt.Active = step.Type == TutorialTypes.Ment;
        Captions.Translate(prompt);
    }

    public void Hush() => m_Balloon?.Destroy();

    public void Leave()
    {
        if (isOnStage)
            GameExtern.Instance.m_Doviz.HideDoviz();
        isOnStage = false;
    }
}
