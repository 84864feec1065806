namespace Game.Art;

/// <summary>The interface's colours and measures, on the 1080x1920 canvas.</summary>
public static class Theme
{
    public const float Margin = 36;
    public const float Gap = 24;

    /// <summary>No text is drawn smaller than this, not even after shrinking to fit.</summary>
    public const float SmallestText = 30;

    /// <summary>The unit of spacing: every margin and gap is a multiple of it.</summary>
    public const float Step = 12;

    public static readonly Color Ink = Color.Rgb(0x10142A);
    public static readonly Color Navy = Color.Rgb(0x1E2440);
    public static readonly Color Header = Color.Rgb(0x2C3560);
    public static readonly Color Cream = Color.Rgb(0xFFF4DF);

    // A button's colour says what it does: green buys, blue shows a video, orange claims, red closes, grey is disabled.
    // In a dialog, the way out (go back, cancel, no thanks) is red like the close button and the way on is green; where going
    // on loses something (a savegame overwritten, the game quit), that button is red and the way back green.
    public static readonly Color Green = Color.Rgb(0x4CC93F);
    public static readonly Color Blue = Color.Rgb(0x2F9BF0);
    public static readonly Color Orange = Color.Rgb(0xFF9F1C);
    public static readonly Color Red = Color.Rgb(0xE8474C);
    public static readonly Color Grey = Color.Rgb(0x5E6170);
    public static readonly Color Slate = Color.Rgb(0x5866B0);

    public static readonly Color Text = Color.Rgb(0xF1F3FF);
    public static readonly Color Muted = Color.Rgb(0xA6AFDA);

    /// <summary>A second sentence in a dialog: quieter than the text above it, but readable at a glance on navy.</summary>
    public static readonly Color Soft = Color.Rgb(0xCDD3F4);
    public static readonly Color Gold = Color.Rgb(0xFFD54A);
    public static readonly Color Cash = Color.Rgb(0x8BEB5A);
    public static readonly Color CashOnCard = Color.Rgb(0x1F8F2E);
    public static readonly Color Danger = Color.Rgb(0xFF6B66);

    public static readonly Color Energy = Color.Rgb(0xFFC933);
    public static readonly Color Factory = Color.Rgb(0xF08A2C);
    public static readonly Color Steel = Color.Rgb(0x56627A);
    public static readonly Color ElementRed = Color.Rgb(0xF0483E);
    public static readonly Color ElementGreen = Color.Rgb(0x7ED321);
    public static readonly Color ElementBlue = Color.Rgb(0x3FA9F5);
}
