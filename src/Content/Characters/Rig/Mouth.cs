namespace SizzleStreet.Content.Characters;

/// <summary>The drawings of a mouth. A face carries them all and shows one.</summary>
internal enum Mouth
{
    Smile,
    Grin,
    Frown,
    Flat,
    Oh,
    Shout,
    Grit,
    Wobble,
    Kiss,
    Tongue,
}
