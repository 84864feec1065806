namespace Game.Features.Settings;

/// <summary>
/// Shares a row among link buttons so that their captions show at one text size, the largest at which all of them fit. A caption
/// breaks onto a second line only where the row could not give it a whole line even at the smallest size; of those that need more
/// room for a whole line than for two, the ones that need the least more keep theirs first. The room left over widens the buttons
/// alike, except that one whose caption breaks never gets room enough to shrink back onto one line.
/// </summary>
public sealed class SettingsLinkRow(float gap, float padding, float least)
{
    private readonly List<SettingsLinkWidth> links = [];
    private readonly List<Need> needs = [];
    private (float Room, string Texts) planned = (float.NaN, "");
    private float smallest = 1;

    public void Add(SettingsLinkWidth link) => links.Add(link);

    /// <summary>
    /// The planned width, with which the buttons fill the row; should the row be narrower than planned, at least room for the caption
    /// on two lines at the smallest size.
    /// </summary>
    public SizeRequest Request(SettingsLinkWidth link, float room)
    {
        Plan(room);
        var need = needs.Find(need => need.Link == link);
        return need is null ? default : new SizeRequest(Math.Min(need.TwoLines(smallest), need.Planned), need.Planned, 1);
    }

    private void Plan(float room)
    {
        var shown = links.Where(link => link.IsActiveAndEnabled && link.Caption.Text.Length > 0).ToList();
        var texts = string.Join('\n', shown.Select(link => $"{link.Caption.Text}\t{link.Caption.FontSize}\t{link.Caption.MinScale}"));
        if (planned == (room, texts))
        {
            return;
        }

        planned = (room, texts);
        needs.Clear();
        needs.AddRange(shown.Select(link => new Need(link, Button(link.Caption.PreferredSize.X), Button(link.Caption.WidthFor(2)))));
        if (needs.Count == 0)
        {
            return;
        }

        var gaps = gap * (needs.Count - 1);
        smallest = needs.Max(need => need.Link.Caption.MinScale);
        float Total(float scale) => needs.Sum(need => need.Width(scale)) + gaps;

        // Who breaks is settled at the smallest size: first every caption on two lines, then whole lines for those that want the
        // least more.
        needs.ForEach(need => need.Breaks = true);
        foreach (var need in needs.OrderBy(need => need.OneLine(smallest) - need.TwoLines(smallest)))
        {
            need.Breaks = false;
            need.Breaks = Total(smallest) > room;
        }

        // Then the largest size, in the steps in which a label shrinks, so that the captions come out at the planned size.
        var scale = 1f;
        while (scale > smallest && Total(scale) > room)
        {
            scale = Math.Max(smallest, scale - Label.ShrinkStep);
        }

        // The room left over widens every button alike, so that all captions keep the same room beside them; a caption that breaks
        // takes its share only while it stays short of the width at which it would shrink back onto one line, and the rest goes
        // to those on one line.
        var spare = Math.Max(0, room - Total(scale));
        needs.ForEach(need => need.Planned = need.Width(scale));
        var breaking = needs.Where(need => need.Breaks).ToList();
        var onOneLine = needs.Where(need => !need.Breaks).ToList();
        var share = spare / needs.Count;
        foreach (var need in onOneLine.Count > 0 ? breaking : [])
        {
            var taken = Math.Clamp(need.OneLine(smallest) - 2 - need.Planned, 0, share);
            need.Planned += taken;
            spare -= taken;
        }

        var widening = onOneLine.Count > 0 ? onOneLine : needs;
        widening.ForEach(need => need.Planned += spare / widening.Count);

        // A unit more than the text needs, so that rounding never sends a last word onto another line.
        Func<float, float> Button(float textWidth) => scale => Math.Max(least, (textWidth * scale) + (2 * padding) + 1);
    }

    /// <summary>What a caption's button needs at a scale, with the caption on one line or on two.</summary>
    private sealed record Need(SettingsLinkWidth Link, Func<float, float> OneLine, Func<float, float> TwoLines)
    {
        public bool Breaks { get; set; }

        public float Planned { get; set; }

        public float Width(float scale) => Breaks ? TwoLines(scale) : OneLine(scale);
    }
}
