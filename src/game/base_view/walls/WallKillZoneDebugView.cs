/*
 * Feeds the kill zone shader: Inject subscribes to the wall outline and the kill line distance,
 * the handlers keep the latest values in fields, and Update copies these into the material.
 */
using Game.Features.Turrets;

namespace Game.Features.Walls;

/// <summary>Draws the wall polygon and the turrets' kill line over the ground, for the walls cheat.</summary>
public sealed class WallKillZoneDebugView : Component
{
    /// <summary>The size of the array in kill_zone.glsl.</summary>
    public const int MaxVerticesSupported = 100;

    private readonly Vector4[] _vertices = new Vector4[MaxVerticesSupported];
    private int _numVertices;
    private float _killLineDistance;

    public required MeshRenderer Renderer { get; init; }

    protected override void Update()
    {
        Renderer.Material.SetVectorArray("_Vertices", _vertices);
        Renderer.Material.SetFloat("_NumVertices", _numVertices);
        Renderer.Material.SetFloat("_KillLineDistance", _killLineDistance);
    }

    [Inject]
    private void Inject(IWallPolygonModel wallPolygon, ITurretKillLineProvider killLine, ILogger logger)
    {
        // The spread runs the sequence once, since the polygon model publishes a lazy query that
        // would otherwise run again for each read by index.
        Own(wallPolygon.WallPolygonVertices.Subscribe(polygon => SetPolygon([.. polygon], logger)));
        Own(killLine.KillLineDistance.Subscribe(distance => _killLineDistance = distance));
    }

    private void SetPolygon(Vector2[] polygon, ILogger logger)
    {
        if (polygon.Length > MaxVerticesSupported)
        {
            logger.Error("Polygon vertex count exceeds maximum supported by shader");
            _numVertices = 0;
            return;
        }

        _numVertices = polygon.Length;
        // Covers the whole array, not just the polygon: past its end ElementAtOrDefault gives (0,
        // 0), which wipes points left by a longer outline.
        for (var i = 0; i < _vertices.Length; i++)
        {
            _vertices[i] = new Vector4(polygon.ElementAtOrDefault(i), 0, 0);
        }
    }
}
