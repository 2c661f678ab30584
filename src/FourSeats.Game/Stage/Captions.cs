namespace FourSeats.Game.Stage;

/// <summary>Fills in labels that are named after the key of their text.</summary>
static class Captions
{
    public static void Translate(SceneObject captions)
    {
        foreach (var label in captions.AllInTree<Label>())
            label.Text = Extern.GetMsg(label.Name);
    }
}
