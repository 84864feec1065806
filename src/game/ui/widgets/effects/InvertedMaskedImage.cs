namespace Utility.UI;

/// <summary>An image that is drawn, and catches the pointer, only outside its mask.</summary>
public sealed class InvertedMaskedImage : Image
{
    public InvertedMaskedImage() => InvertsMask = true;
}
