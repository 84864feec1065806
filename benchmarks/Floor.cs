using Game.Art;

namespace Duskwall.Benchmarks;

/// <summary>The least that a window can show: one lit plane that fills it, on an engine that runs nothing else.</summary>
public sealed class Floor : IDisposable
{
    private readonly HeadlessHost host = new();

    public Floor()
    {
        // Not static scenery, whose picture the renderer would keep instead of drawing it.
        var plane = MeshKit.Build(kit => kit.Panel(new Vector3(0, -10, 10), width: 20, height: 20, Color.White));
        SceneManager.Attach(new SceneObject("Camera") { new Camera() });
        SceneManager.Attach(new SceneObject("Plane") { new MeshRenderer(plane) });
    }

    public void Advance() => host.Frames();

    public void Dispose() => host.Dispose();
}
