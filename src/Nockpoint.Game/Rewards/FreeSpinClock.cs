using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Rewards;

/// <summary>Keeps the world's <see cref="FreeSpinStock"/>: it catches up on the game's first frame and counts down in real time.</summary>
public sealed class FreeSpinClock : Behaviour
{
    public FreeSpinStock Stock { get; private set; } = null!;

    protected override void Awake()
    {
        Stock = new FreeSpinStock(World.Services.Get<Preferences>());
        World.Services.Set(Stock);
    }

    protected override void Start() => Stock.CatchUp(World.Services.Get<ICalendar>().Now);

    protected override void Update() => Stock.Tick(Time.UnscaledDeltaTime);

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<FreeSpinStock>() == Stock) World.Services.Remove<FreeSpinStock>();
    }
}
