using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Scene;

/// <summary>A behaviour that writes each callback it gets into a shared log, tagged with its object's name.</summary>
internal sealed class CallbackRecorder : Behaviour
{
    public List<string> Log { get; set; } = new();

    private string Tag => GameObject.Name;

    protected override void Awake() => Log.Add($"{Tag}.Awake");

    protected override void OnEnable() => Log.Add($"{Tag}.OnEnable");

    protected override void Start() => Log.Add($"{Tag}.Start");

    protected override void Update() => Log.Add($"{Tag}.Update");

    protected override void FixedUpdate() => Log.Add($"{Tag}.FixedUpdate");

    protected override void LateUpdate() => Log.Add($"{Tag}.LateUpdate");

    protected override void OnDisable() => Log.Add($"{Tag}.OnDisable");

    protected override void OnDestroy() => Log.Add($"{Tag}.OnDestroy");
}
