/*
 * Spreads two groups of characters, one per level of detail, at random over the part of the ground
 * that the camera sees. Start casts rays through two opposite screen corners and keeps the hit
 * points as the region's corners. UpdateAnimationInstances reads two counts from text and passes
 * them to Spawn, which destroys the previous characters before it creates new ones. Start must
 * have run first, because until then both corners are zero and every character lands on its
 * parent's origin.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.GameLoops.Core;

/// <summary>Fills the screen with animated characters, for trying out what baked animation costs. No scene of the game has one.</summary>
public sealed partial class BakedAnimatedMeshDemoManager : Component
{
    private const float BorderToScreenEdge = 25;

    private readonly List<SceneObject> _spawnedObjects = [];
    private Vector3 _bottomLeft;
    private Vector3 _topRight;

    public required ViewTemplate<AnimatedMeshAnimator> CharacterLod0Template { get; init; }

    public required ViewTemplate<AnimatedMeshAnimator> CharacterLod1Template { get; init; }

    public required Transform SpawnParent { get; init; }

    public required Camera Camera { get; init; }

    public required IReadOnlyList<AnimationName> AnimationNames { get; init; }

    /// <summary>Takes the detailed and the simple count, as in "200/50". Any other text clears the screen.</summary>
    public void UpdateAnimationInstances(string text)
    {
        // The pattern is not anchored, so the first pair found anywhere in the text counts.
        var amounts = AmountMatchingRegex().Match(text).Groups;
        Spawn(Amount(1), Amount(2));

        // An unmatched group has an empty value and a number too big for int fails to parse; both
        // give 0.
        int Amount(int group) => int.TryParse(amounts[group].Value, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
    }

    public void Spawn(int amountLod0, int amountLod1)
    {
        _spawnedObjects.ForEach(spawned => spawned.Destroy());
        _spawnedObjects.Clear();
        SpawnGroup(CharacterLod0Template, lodLevel: 0, amountLod0);
        SpawnGroup(CharacterLod1Template, lodLevel: 1, amountLod1);
    }

    protected override void Start()
    {
        var border = new Vector2(BorderToScreenEdge);
        // On a 1920 by 1080 screen the rays pass through (25, 25) and (1894, 1054). The corners
        // are stored only if both rays hit.
        if (BoxCollider.Raycast(Camera.ScreenPointToRay(border), out var bottomLeft)
            && BoxCollider.Raycast(Camera.ScreenPointToRay(Screen.Size - Vector2.One - border), out var topRight))
        {
            (_bottomLeft, _topRight) = (bottomLeft.Point, topRight.Point);
        }
        else
        {
            EngineLog.Error("Could not find region for spawning");
        }

        Get<BoxCollider>().Enabled = false;
    }

    [GeneratedRegex(@"([0-9]+)\/([0-9]+)")]
    private static partial Regex AmountMatchingRegex();

    private void SpawnGroup(ViewTemplate<AnimatedMeshAnimator> template, int lodLevel, int amount)
    {
        // With an amount above zero this list must not be empty, or picking a clip below throws.
        var clips = AnimationNames.Where(clip => clip.LodLevel == lodLevel).ToList();
        for (var i = 0; i < amount; i++)
        {
            var character = template.Instantiate(SpawnParent);
            // A separate random weight per axis fills the whole box; a single weight would line
            // the characters up on its diagonal.
            var along = new Vector3(GameRandom.Value, GameRandom.Value, GameRandom.Value);
            character.Transform.LocalPosition = Vector3.Lerp(_bottomLeft, _topRight, along);
            character.Transform.LocalEulerAngles = new Vector3(0, GameRandom.Range(0f, 360f), 0);
            character.Play(clips[GameRandom.Range(0, clips.Count)].Name, GameRandom.Value);
            _spawnedObjects.Add(character.SceneObject);
        }
    }

    public sealed record AnimationName(int LodLevel, string Name);
}
