namespace Nockpoint.Game.Audio;

/// <summary>
/// A written melody: space-separated "NAME:STEPS" tokens such as "E5:2 C#5:1 r:2", where r is a rest and STEPS
/// counts the piece's smallest step. Turns into MIDI notes with their start and length in steps.
/// </summary>
public static class NoteLine
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static List<(int Note, int Start, int Steps)> Parse(string line)
    {
        var notes = new List<(int, int, int)>();
        int at = 0;
        foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            if (colon < 1) throw new FormatException($"note '{token}' needs NAME:STEPS");
            int steps = int.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            string name = token[..colon];
            if (name != "r") notes.Add((Midi(name), at, steps));
            at += steps;
        }
        return notes;
    }

    /// <summary>Steps the line lasts.</summary>
    public static int Length(string line)
    {
        int total = 0;
        foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            total += int.Parse(token[(token.IndexOf(':') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        return total;
    }

    /// <summary>"A4" is 69, "C#5" 73, "Bb4" 70.</summary>
    public static int Midi(string name)
    {
        int letter = name[0] - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"'{name}' is not a note");
        int semitone = Semitones[letter];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        int octave = name[i] - '0';
        return 12 * (octave + 1) + semitone;
    }
}
