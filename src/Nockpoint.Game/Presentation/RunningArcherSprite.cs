using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// One picture of a stick-man archer running to the right with his bow, for a flip-book: <see cref="Frames"/>
/// poses of one stride, the legs scissoring and the body bobbing.
/// </summary>
public sealed class RunningArcherSprite : Sprite
{
    public const int Frames = 4;

    // Thigh and shin turns (degrees from straight down, forward positive) for the front and back legs, and the bob.
    private static readonly (float FrontThigh, float FrontShin, float BackThigh, float BackShin, float Bob)[] Poses =
    [
        (38f, -10f, -30f, -70f, 0f),
        (12f, -60f, -8f, -20f, 0.05f),
        (-30f, -70f, 38f, -10f, 0f),
        (-8f, -20f, 12f, -60f, 0.05f),
    ];

    private readonly int _frame;

    public RunningArcherSprite(int frame) : base("runner" + frame) => _frame = frame % Frames;

    public Color Ink { get; init; } = new(0.96f, 0.97f, 1f);

    public Color BowColor { get; init; } = Color.FromHex("#F5B82E");

    /// <summary>The stride's pictures in order.</summary>
    public static Sprite[] Stride(Color ink, Color bow)
    {
        var frames = new Sprite[Frames];
        for (int i = 0; i < Frames; i++) frames[i] = new RunningArcherSprite(i) { Ink = ink, BowColor = bow };
        return frames;
    }

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        if (tint.A <= 0f) return;
        var pose = Poses[_frame];
        float unit = MathF.Min(rect.Width, rect.Height);
        float line = unit * 0.085f;
        var ink = Ink * tint;
        var f = new Figure(new Vector2(rect.Center.X, rect.Bottom), unit, pose.Bob);

        var hip = new Vector2(0f, 0.46f);
        var neck = new Vector2(0.07f, 0.78f);
        Leg(renderer, hip, pose.BackThigh, pose.BackShin, ink * new Color(0.8f, 0.8f, 0.85f), line, f);
        renderer.Line(f.At(hip.X, hip.Y), f.At(neck.X, neck.Y), line, ink);
        Leg(renderer, hip, pose.FrontThigh, pose.FrontShin, ink, line, f);
        renderer.Circle(f.At(0.1f, 0.9f), unit * 0.1f, ink);

        // The bow held out in front, the arm swinging a little with the stride.
        float swing = pose.Bob > 0f ? -0.03f : 0.02f;
        var hand = new Vector2(0.3f, 0.62f + swing);
        renderer.Line(f.At(neck.X, neck.Y - 0.04f), f.At(hand.X, hand.Y), line * 0.85f, ink);
        var bow = BowColor * tint;
        var top = f.At(hand.X - 0.06f, hand.Y + 0.24f);
        var grip = f.At(hand.X + 0.04f, hand.Y);
        var bottom = f.At(hand.X - 0.06f, hand.Y - 0.24f);
        renderer.Line(top, grip, line * 0.7f, bow);
        renderer.Line(grip, bottom, line * 0.7f, bow);
        renderer.Line(top, bottom, line * 0.2f, ink);
    }

    private static void Leg(IRenderer renderer, Vector2 hip, float thighDegrees, float shinDegrees, Color color, float line, in Figure f)
    {
        const float Thigh = 0.24f, Shin = 0.23f;
        float t = thighDegrees * (MathF.PI / 180f);
        var knee = hip + new Vector2(MathF.Sin(t), -MathF.Cos(t)) * Thigh;
        float s = (thighDegrees + shinDegrees) * (MathF.PI / 180f);
        var foot = knee + new Vector2(MathF.Sin(s), -MathF.Cos(s)) * Shin;
        renderer.Line(f.At(hip.X, hip.Y), f.At(knee.X, knee.Y), line, color);
        renderer.Line(f.At(knee.X, knee.Y), f.At(foot.X, foot.Y), line, color);
    }

    // Figure units: 1 tall, feet at 0, x forward; the window's y runs down.
    private readonly record struct Figure(Vector2 Feet, float Unit, float Bob)
    {
        public Vector2 At(float x, float y) => new(Feet.X + x * Unit, Feet.Y - (y + Bob) * Unit);
    }
}
