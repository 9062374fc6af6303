namespace BrassAlley.Game.Core;

/// <summary>A clip in the sound manager's cache, which dies after lying idle for a while.</summary>
/// <param name="LoadPath">The resource path that it was loaded from.</param>
/// <param name="clip">The clip.</param>
/// <param name="SurvivalSeconds">The idle seconds that it survives; 0 for ever.</param>
internal sealed record AudioClipKeeper(string LoadPath, AudioClip clip, float SurvivalSeconds)
{
    private float _liveSeconds;

    public bool IsPlaying { get; set; }

    public bool IsDead => SurvivalSeconds != 0 && _liveSeconds >= SurvivalSeconds;

    public void Update(float deltaTime) => _liveSeconds = IsPlaying ? 0 : _liveSeconds + deltaTime;
}
