using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// Sets off a firework every <see cref="maxTimeSpawn"/> seconds while its object is shown, with its bang, and one at
/// once on showing when <see cref="isPlayOnFirst"/> is set. The bang sounds only with sound effects on, through the
/// combat sound service (silent until one is registered).
/// </summary>
public sealed class FireWorkController : Behaviour
{
    /// <summary>The clip of a firework's bang.</summary>
    public const string clipFireWork = "fireWork";

    public ParticleEffect? fireWork1;

    public bool isPlayOnFirst;

    /// <summary>Seconds between two fireworks.</summary>
    public float maxTimeSpawn = 1.5f;

    /// <summary>Seconds since the last firework.</summary>
    public float curTime;

    /// <summary>The object the bang sounds from; this object unless set.</summary>
    public GameObject? audio;

    protected override void Awake()
    {
        audio ??= GameObject;
    }

    protected override void OnEnable()
    {
        if (isPlayOnFirst) Fire();
        curTime = 0f;
    }

    protected override void Update()
    {
        curTime += Time.DeltaTime;
        if (curTime > maxTimeSpawn)
        {
            Fire();
            curTime = 0f;
        }
    }

    private void Fire()
    {
        fireWork1?.Play();
        if (audio is not null && World.Services.Get<GameSettings>().AreEffectsOn) CombatContext.For(World).Sound.SetAudioHuman(audio, clipFireWork);
    }

    /// <summary>
    /// Makes a firework launcher at <paramref name="position"/> (world units) under <paramref name="parent"/>, its
    /// bursts drawn over the battlefield's effects. It fires while its object is shown.
    /// </summary>
    public static FireWorkController Create(World world, Transform? parent, Vector2 position, float maxTimeSpawn, bool isPlayOnFirst = true)
    {
        ArgumentNullException.ThrowIfNull(world);
        var go = new GameObject(world, "FireWork", parent);
        go.Transform.Position = new Vector3(position, 0f);
        var effect = go.AddComponent(new ParticleEffect(ParticleStyles.Firework) { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 10 });
        return go.AddComponent(new FireWorkController { fireWork1 = effect, maxTimeSpawn = maxTimeSpawn, isPlayOnFirst = isPlayOnFirst });
    }
}
