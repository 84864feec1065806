namespace Duskwall.Engine.Ui;

/// <summary>Catches the pointer and draws nothing.</summary>
public class HitArea : Graphic
{
    protected override void BuildMesh(UiMesh mesh)
    {
    }
}
