using Nockpoint.Engine.Audio;

namespace Nockpoint.Game.Audio;

/// <summary>
/// Every clip the game plays, generated from the recipes and brought to one loudness. Generating takes a moment
/// (the music is long), so the game does it off the frame; the bank itself is plain data.
/// </summary>
public sealed class SoundBank
{
    private static readonly (string Name, Func<float[]> Make)[] Effects =
    [
        (ClipNames.Headshot, CombatEffects.Headshot),
        (ClipNames.HitBody, CombatEffects.HitBody),
        (ClipNames.HitWood, CombatEffects.HitWood),
        (ClipNames.Dead, CombatEffects.Dead),
        (ClipNames.ArrowExplosion, CombatEffects.ArrowExplosion),
        (ClipNames.Fire, CombatEffects.Fire),
        (ClipNames.GetNewWeapon, InterfaceEffects.GetNewWeapon),
        (ClipNames.CoinAdd, InterfaceEffects.CoinAdd),
        (ClipNames.Spin, InterfaceEffects.Spin),
        (ClipNames.Ice, CombatEffects.Ice),
        (ClipNames.AttackShield, CombatEffects.AttackShield),
        (ClipNames.UseShield, CombatEffects.UseShield),
        (ClipNames.Heal, CombatEffects.Heal),
        (ClipNames.BlackList, InterfaceEffects.BlackList),
        (ClipNames.ClickButton, InterfaceEffects.ClickButton),
        (ClipNames.ClickButtonInfoScroll, InterfaceEffects.ClickButtonInfoScroll),
        (ClipNames.OpenBox, InterfaceEffects.OpenBox),
        (ClipNames.Stamp, InterfaceEffects.Stamp),
        (ClipNames.Scroll, InterfaceEffects.Scroll),
        (ClipNames.BlackListComplete, InterfaceEffects.BlackListComplete),
        (ClipNames.EndGameWin, InterfaceEffects.EndGameWin),
        (ClipNames.EndGameDraw, InterfaceEffects.EndGameDraw),
        (ClipNames.EndGameLose, InterfaceEffects.EndGameLose),
        (ClipNames.Upgrade, InterfaceEffects.Upgrade),
        (ClipNames.DrawBow, CombatEffects.DrawBow),
        (ClipNames.FireGrowBig, CombatEffects.FireGrowBig),
        (ClipNames.FireGrowSmall, CombatEffects.FireGrowSmall),
        (ClipNames.BossAppear, InterfaceEffects.BossAppear),
        (ClipNames.FireWork, CombatEffects.FireWork),
    ];

    private SoundBank(List<PcmClip> clips, List<MusicPiece> music)
    {
        Clips = clips;
        Music = music;
    }

    /// <summary>Effects first, then the three pieces, all normalised.</summary>
    public IReadOnlyList<PcmClip> Clips { get; }

    /// <summary>The pieces with their single loops, for checking the seams.</summary>
    public IReadOnlyList<MusicPiece> Music { get; }

    /// <summary>Makes every clip; the recipes are independent, so they run side by side on the machine's cores.</summary>
    public static SoundBank Generate()
    {
        Arrangement[] tunes = [Tunes.Menu, Tunes.Battle1, Tunes.Battle2];
        var effects = new PcmClip[Effects.Length];
        var music = new MusicPiece[tunes.Length];
        Parallel.For(0, effects.Length + tunes.Length, i =>
        {
            if (i < effects.Length)
            {
                var (name, make) = Effects[i];
                effects[i] = new PcmClip(name, Loudness.Normalise(make(), Synth.SampleRate), Synth.SampleRate);
            }
            else
            {
                music[i - effects.Length] = MusicComposer.Render(tunes[i - effects.Length]);
            }
        });
        var clips = new List<PcmClip>(effects);
        foreach (var piece in music)
            clips.Add(new PcmClip(piece.Name, Loudness.NormaliseMusic(piece.Samples), Synth.SampleRate));
        return new SoundBank(clips, [.. music]);
    }
}
