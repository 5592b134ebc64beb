namespace SizzleStreet.Content.Sounds;

/// <summary>How a letter of gibberish is spoken: the mouth's three resonances, and what sounds through them.</summary>
/// <param name="Length">Its share of the time, against the other letters.</param>
/// <param name="Hiss">The pitch of the noise made at the teeth or lips; 0 for none.</param>
internal readonly record struct Phoneme(Vector3 Formants, float Length, float Voicing, float Breath = 0, float Hiss = 0)
{
    /// <summary>A capital is held twice as long, and anything that is not a letter is a pause.</summary>
    public static Phoneme Of(char letter)
    {
        Phoneme spoken = char.ToLowerInvariant(letter) switch
        {
            'a' => new(new(760, 1220, 2600), 3, 1),
            'e' => new(new(520, 1850, 2550), 3, 1),
            'i' => new(new(310, 2250, 3000), 3, .9f),
            'o' => new(new(500, 850, 2500), 3, 1),
            'u' => new(new(330, 800, 2300), 3, .9f),
            'm' => new(new(250, 1000, 2200), 1.8f, .45f),
            'n' => new(new(260, 1550, 2600), 1.5f, .45f),
            'l' => new(new(350, 1150, 2800), 1.3f, .6f),
            'r' => new(new(400, 1200, 1600), 1.5f, .7f),
            'w' => new(new(290, 620, 2200), 1.5f, .6f),
            'y' => new(new(270, 2200, 3000), 1.3f, .6f),
            'b' => new(new(200, 800, 2200), 1, .1f),
            'd' => new(new(200, 1700, 2600), 1, .1f),
            'g' => new(new(200, 2000, 2300), 1, .1f),
            'h' => new(new(600, 1500, 2500), 1.5f, 0, Breath: 1),
            'p' => new(new(300, 800, 2200), 1, 0, Hiss: 900),
            't' => new(new(300, 1700, 2600), 1, 0, Hiss: 4200),
            'k' => new(new(300, 1900, 2300), 1, 0, Hiss: 2000),
            'f' => new(new(340, 1100, 2100), 1.6f, 0, Hiss: 2800),
            's' => new(new(320, 1500, 2600), 1.8f, 0, Hiss: 6000),
            'z' => new(new(260, 1500, 2600), 1.5f, .3f, Hiss: 5200),
            _ => new(new(500, 1500, 2500), 1.3f, 0),
        };
        return char.IsUpper(letter) ? spoken with { Length = spoken.Length * 2 } : spoken;
    }
}
