using System.Buffers.Binary;
using System.Globalization;
using System.Xml;

namespace Vorlen.Platform.Services;

/// <summary>Reads a picture's pixel size from its file without decoding or rasterising it.</summary>
public static class PictureSize
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Width and height from a PNG header (the IHDR chunk), or null when it is not a PNG.</summary>
    public static (int Width, int Height)? FromPng(ReadOnlySpan<byte> header)
    {
        if (header.Length < 24 || !header[..8].SequenceEqual(PngSignature)
            || header[12] != 'I' || header[13] != 'H' || header[14] != 'D' || header[15] != 'R')
            return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(header.Slice(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(header.Slice(20, 4));
        return width > 0 && height > 0 ? (width, height) : null;
    }

    public static (int Width, int Height)? FromPngFile(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return FromPng(header[..read]);
    }

    /// <summary>
    /// Width and height of an SVG drawing from its root element: the width and height attributes
    /// (px or absolute units at 96 dpi), else the viewBox; a single given side keeps the viewBox's
    /// proportions. Null when the text is not an SVG or names no size.
    /// </summary>
    public static (int Width, int Height)? FromSvg(TextReader text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        try
        {
            using var reader = XmlReader.Create(text, settings);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
                return null;
            var width = Length(reader.GetAttribute("width"));
            var height = Length(reader.GetAttribute("height"));
            var box = ViewBox(reader.GetAttribute("viewBox"));
            if (width is null && height is null && box is not null)
                (width, height) = box.Value;
            else if (width is null && height is not null && box is not null)
                width = height * box.Value.Width / box.Value.Height;
            else if (height is null && width is not null && box is not null)
                height = width * box.Value.Height / box.Value.Width;
            if (width is not > 0 || height is not > 0)
                return null;
            return ((int)Math.Round(width.Value), (int)Math.Round(height.Value));
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public static (int Width, int Height)? FromSvgFile(string file)
    {
        using var reader = new StreamReader(file);
        return FromSvg(reader);
    }

    private static double? Length(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return null;
        value = value.Trim();
        var units = new (string Suffix, double Pixels)[]
        {
            ("px", 1), ("in", 96), ("cm", 96 / 2.54), ("mm", 96 / 25.4), ("pt", 96 / 72.0), ("pc", 16),
        };
        var scale = 1.0;
        foreach (var (suffix, pixels) in units)
        {
            if (value.EndsWith(suffix, StringComparison.OrdinalIgnoreCase))
            {
                value = value[..^suffix.Length].TrimEnd();
                scale = pixels;
                break;
            }
        }
        // Percentages and font-relative units say nothing about the drawing's own size.
        return double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number * scale
            : null;
    }

    private static (double Width, double Height)? ViewBox(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return null;
        var parts = value.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4)
            return null;
        var numbers = new double[4];
        for (var i = 0; i < 4; i++)
        {
            if (!double.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers[2] > 0 && numbers[3] > 0 ? (numbers[2], numbers[3]) : null;
    }
}
