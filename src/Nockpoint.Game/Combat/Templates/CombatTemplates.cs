using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>The small pooled pictures of combat: damage and headshot texts, health bars, coins and preview dots.</summary>
public static class CombatTemplates
{
    /// <summary>Height of the floating texts' letters once they have popped up, world units.</summary>
    public const float TextSize = 0.95f;

    /// <summary>The "-15" that flies off a hit fighter; it falls under a strong gravity so its arc stays short.</summary>
    public static readonly Template DamageText = new("DamageGotTxt", world =>
    {
        var go = new GameObject(world, "DamageGotTxt");
        go.AddComponent(new WorldText { FontSize = TextSize, SortingLayer = BattlefieldLayers.Texts, StaysOnScreen = true });
        go.AddComponent(new Rigidbody2D { GravityScale = 2.2f, FixedRotation = true, LinearDamping = 0.6f, Mass = 0.1f });
        go.AddComponent(new TweenUI { isScale = true, timeTweenY = 0.2f });
        return go;
    });

    /// <summary>The headshot call-out; its first child is the voice it sounds from when effects are on.</summary>
    public static readonly Template HeadShotText = new("HeadShotTxt", world =>
    {
        var go = new GameObject(world, "HeadShotTxt");
        go.AddComponent(new WorldText
        {
            text = "HEADSHOT!",
            FontSize = TextSize * 1.25f,
            Color = new Color(1f, 0.4f, 0.2f),
            Outline = new Color(0.2f, 0.05f, 0.02f, 0.95f),
            SortingLayer = BattlefieldLayers.Texts,
            SortingOrder = 1,
            StaysOnScreen = true,
        });
        go.AddComponent(new Frontend.LanguageWorldText(words => words.HeadShotPopup));
        go.AddComponent(new TweenUI { isScale = true, timeTweenY = 0.18f });
        _ = new GameObject(world, "Voice", go.Transform);
        return go;
    });

    /// <summary>A fighter's health bar; its first child is the fill.</summary>
    public static readonly Template HealthBar = new("HealthBar", world =>
    {
        var go = new GameObject(world, "HealthBar");
        go.AddComponent(new HealthBarFrame { SortingLayer = BattlefieldLayers.Texts, SortingOrder = -2 });
        go.AddComponent<HealthBarFollower>();
        var fill = new GameObject(world, "Fill", go.Transform);
        fill.AddComponent(new BarFill { SortingLayer = BattlefieldLayers.Texts, SortingOrder = -1 });
        return go;
    });

    /// <summary>A coin of a kill's reward: it bounces on the ground, then flies to the gold counter.</summary>
    public static readonly Template Coin = new("CoinEffect", world =>
    {
        var go = new GameObject(world, "CoinEffect") { Layer = CombatLayers.Props };
        go.AddComponent(new CoinRenderer { SortingLayer = BattlefieldLayers.Texts, SortingOrder = 2 });
        go.AddComponent(new Rigidbody2D { Mass = 0.12f, AngularDamping = 2f });
        go.AddComponent(new CircleCollider2D { Radius = 0.3f, Bounciness = 0.45f, Friction = 0.4f });
        go.AddComponent<CoinEffect>();
        return go;
    });

    /// <summary>One dot of the trajectory preview.</summary>
    public static readonly Template PreviewDot = new("HintFire", world =>
    {
        var go = new GameObject(world, "HintFire") { Tag = CombatTags.HintFire };
        go.AddComponent(new PreviewDotRenderer { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 5 });
        go.Transform.LocalScale = Vector2.One;
        return go;
    });
}
