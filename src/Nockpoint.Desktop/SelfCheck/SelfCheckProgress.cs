using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Desktop.SelfCheck;

/// <summary>Fills the check scene's bar over two seconds and holds it at 80 %, so a screenshot shows a clipped fill.</summary>
public sealed class SelfCheckProgress : Behaviour
{
    public UiImage? Bar { get; set; }

    protected override void Update()
    {
        if (Bar is not null) Bar.FillAmount = MathF.Min(0.8f, Time.TimeSinceStart / 2.5f);
    }
}
