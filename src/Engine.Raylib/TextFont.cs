using System.Numerics;
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>
/// The font the window draws text with: a TTF file rasterised by raylib into two atlases (small
/// and large, picked by the drawn size, mip-mapped and premultiplied), or raylib's built-in font
/// when no file is found or it fails to load. Sizes are in ems, as the UI gives them; widths and
/// line heights come from the large size so layout is the same whichever atlas draws. The large
/// atlas is packed at the first text drawn that big: a window of the default size never needs it.
/// </summary>
public sealed unsafe class TextFont : IDisposable
{
    private const int SmallSize = 48;
    private const int LargeSize = 128;

    private readonly GlyphAtlas _small;
    private GlyphAtlas? _large;
    private byte[]? _file; // kept until the large atlas is packed (or could not be)
    private readonly bool _builtIn;
    private readonly int[] _ascii = new int[128];
    private readonly Dictionary<int, int> _others = new();
    private readonly int _fallbackGlyph;
    private readonly float[] _advance; // per glyph, in ems, from the large size

    private TextFont(GlyphAtlas small, byte[]? file, int[] values, int[] advance, int advanceSize, bool builtIn, float lineToEm, string source)
    {
        _small = small;
        _file = file;
        _builtIn = builtIn;
        LineToEm = lineToEm;
        Source = source;
        _advance = new float[values.Length];
        Array.Fill(_ascii, -1);
        for (int i = 0; i < values.Length; i++)
        {
            int value = values[i];
            _advance[i] = (float)advance[i] / advanceSize * lineToEm;
            if (value is >= 0 and < 128) { if (_ascii[value] < 0) _ascii[value] = i; }
            else _others.TryAdd(value, i);
        }
        _fallbackGlyph = _ascii['?'] >= 0 ? _ascii['?'] : 0;
    }

    private TextFont(GlyphAtlas only, bool builtIn, float lineToEm, string source)
        : this(only, null, only.Values, Advances(only), only.BaseSize, builtIn, lineToEm, source) { }

    private static int[] Advances(GlyphAtlas atlas)
    {
        var advance = new int[atlas.Count];
        for (int i = 0; i < advance.Length; i++) advance[i] = atlas.Advance[i] != 0 ? atlas.Advance[i] : (int)atlas.Recs[i].Width;
        return advance;
    }

    /// <summary>Whether the large atlas was packed (texts were drawn big enough to need it).</summary>
    public bool HasLargeAtlas => _large != null;

    /// <summary>Ascent to descent of the face over its em.</summary>
    public float LineToEm { get; }

    /// <summary>The font file drawn with, or "built-in".</summary>
    public string Source { get; }

    public bool IsBuiltIn => _builtIn;

    /// <summary>Characters the atlases hold: Latin letters with accents, punctuation and a few symbols the game's texts use.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665, 0x266A, 0x2713, 0x2714, 0x2717]);
        return list.ToArray();
    }

    /// <summary>Loads the face at <paramref name="path"/>, or the built-in font (with a log line) when there is none or it fails.</summary>
    public static TextFont Load(string? path)
    {
        if (path != null)
        {
            try
            {
                var file = File.ReadAllBytes(path);
                var metrics = FontFileMetrics.Read(file);
                var codepoints = Codepoints();
                var small = GlyphAtlas.FromFile(file, SmallSize, codepoints);
                var large = small == null ? null : GlyphAtlas.MetricsFromFile(file, LargeSize, codepoints);
                if (small != null && large is { } m && m.Values.Length == small.Count)
                    return new TextFont(small, file, m.Values, m.Advance, LargeSize, false, metrics?.LineToEm ?? 1.16f, path);
                small?.Dispose();
                Log.Warn($"The font '{path}' could not be loaded; texts use the built-in font.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"The font '{path}' could not be read ({e.Message}); texts use the built-in font.");
            }
        }
        else Log.Info("No TrueType font was found (fc-match); texts use the built-in font.");
        return new TextFont(GlyphAtlas.BuiltIn(), true, 1f, "built-in");
    }

    // ----- metrics -----

    public float LineHeight(float em) => em * LineToEm;

    /// <summary>Width of a run on one line, for text <paramref name="em"/> units tall.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float em)
    {
        float w = 0f;
        int i = 0;
        while (i < text.Length)
        {
            int cp = Next(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            w += _advance[GlyphOf(cp)];
        }
        return w * em;
    }

    private static int Next(ReadOnlySpan<char> text, ref int i)
    {
        if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) used = Math.Max(1, used);
        i += used;
        return rune.Value;
    }

    private int GlyphOf(int cp)
    {
        if (cp is >= 0 and < 128) { int g = _ascii[cp]; return g >= 0 ? g : _fallbackGlyph; }
        return _others.TryGetValue(cp, out var idx) ? idx : _fallbackGlyph;
    }

    // ----- drawing -----

    /// <summary>
    /// Draws one line. The frame maps the text's local space (x right, y down, in the units of
    /// <paramref name="em"/>) into the target: a point (x, y) lands at origin + x * axisX + y * axisY.
    /// (<paramref name="x"/>, <paramref name="y"/>) is the line's top left in local units.
    /// </summary>
    public void DrawLine(ReadOnlySpan<char> text, float x, float y, float em, Vector2 origin, Vector2 axisX, Vector2 axisY, Raylib_cs.Color color)
    {
        if (color.A == 0 || em <= 0f) return;
        float pixels = em * LineToEm * axisY.Length();
        var font = pixels > SmallSize * 1.1f ? Large() ?? _small : _small;
        float k = em * LineToEm / font.BaseSize; // local units per atlas pixel
        float pad = font.GlyphPadding;
        int count = font.Count;
        float iw = 1f / font.Texture.Width, ih = 1f / font.Texture.Height;
        uint tex = font.Texture.Id;
        float pen = x;
        int i = 0;
        while (i < text.Length)
        {
            int cp = Next(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            int g = GlyphOf(cp);
            if (cp != ' ' && g < count)
            {
                var rec = font.Recs[g];
                float gx = pen + (font.OffsetX[g] - pad) * k, gy = y + (font.OffsetY[g] - pad) * k;
                float gw = (rec.Width + 2f * pad) * k, gh = (rec.Height + 2f * pad) * k;
                float u0 = (rec.X - pad) * iw, v0 = (rec.Y - pad) * ih;
                float u1 = (rec.X + rec.Width + pad) * iw, v1 = (rec.Y + rec.Height + pad) * ih;
                var tl = origin + gx * axisX + gy * axisY;
                var tr = tl + gw * axisX;
                var bl = tl + gh * axisY;
                var br = tr + gh * axisY;
                GpuDraw.Quad(tex, tl, new Vector2(u0, v0), bl, new Vector2(u0, v1), br, new Vector2(u1, v1), tr, new Vector2(u1, v0), color);
            }
            pen += _advance[g] * em;
        }
    }

    private GlyphAtlas? Large()
    {
        if (_large != null || _file == null) return _large;
        var file = _file;
        _file = null;
        _large = GlyphAtlas.FromFile(file, LargeSize, Codepoints());
        if (_large != null && _large.Count != _small.Count)
        {
            _large.Dispose();
            _large = null;
        }
        if (_large == null) Log.Warn($"The large size of the font '{Source}' could not be made; big texts use the small one.");
        return _large;
    }

    public void Dispose()
    {
        _small.Dispose();
        _large?.Dispose();
    }
}
