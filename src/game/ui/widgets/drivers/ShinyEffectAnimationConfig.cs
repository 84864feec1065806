namespace Game.Features.Animation.ShinyEffect.Configs;

public sealed class ShinyEffectAnimationConfig
{
    public const string Distortion = "_Distortion";

    public required IReadOnlyList<ShinyEffectAnimationSetting> ShinyEffectAnimationSettings { get; init; }

    /// <summary>The sweep of one shared material: from minus half the maximum to plus half, then a jump back.</summary>
    public sealed class ShinyEffectAnimationSetting(float animationSpeedFactor, float animationMaxValue, Material shinyMaterial)
    {
        private float _distortionValue;

        public void IncrementAnimationTime(float deltaTime)
        {
            _distortionValue += animationSpeedFactor * deltaTime;
            if (_distortionValue > animationMaxValue / 2)
            {
                _distortionValue = -animationMaxValue / 2;
            }

            shinyMaterial.SetFloat(Distortion, _distortionValue);
        }

        public void Reset() => shinyMaterial.SetFloat(Distortion, 0);
    }
}
