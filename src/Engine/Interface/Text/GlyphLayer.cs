namespace SizzleStreet.Engine.Interface;

/// <summary>The white masks that a letter is put together from.</summary>
internal enum GlyphLayer
{
    Plain,

    /// <summary>The face of an outlined letter: fattened and rounded.</summary>
    Face,

    /// <summary>The thick rim under the face, with its drop shadow.</summary>
    Rim,
}
