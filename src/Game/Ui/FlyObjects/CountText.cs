namespace Spider.Game.Ui;

/// <summary>How the receivers write a count: plain decimal digits.</summary>
public static class CountText
{
    public static void Show(Label? label, int count)
    {
        if (label is not null) label.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
