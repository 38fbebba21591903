namespace Game.UI;

/// <summary>A number on a label, written out only when it changes.</summary>
sealed class Readout(Label label, string prefix = "")
{
    int? shown;

    public Label Label => label;

    public void Show(int number)
    {
        if (number != shown)
            label.Text = $"{prefix}{shown = number}";
    }
}
