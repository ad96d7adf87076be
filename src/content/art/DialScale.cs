/*
 * Writes a speedometer face as SVG text, one tick for every 10 km/h from 0 to 240, and parses the
 * finished string into a sprite. Ticks are drawn straight up and turned by SVG, while figures are
 * placed by sine and cosine so that they stay upright.
 */
using System.Text;

namespace Wheelhouse.Content.Art;

/// <summary>The ticks and figures of a speedometer, in SVG colours. A degree of the dial is a kilometre per hour.</summary>
internal sealed record DialScale(string Ticks, string Figures, string RedLine, float TickWidth = 2)
{
    private const int TopSpeed = 240;
    private const int RedLineSpeed = 200;
    private const float FigureRadius = 58;

    public Sprite ToSprite()
    {
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">""");
        for (var speed = 0; speed <= TopSpeed; speed += 10)
        {
            // Half the range is taken off so that the middle speed points straight up: 0 gives
            // -120 degrees, 120 gives 0 and 240 gives 120.
            var angle = speed - TopSpeed / 2;
            var numbered = speed % 40 == 0;
            var width = numbered ? Math.Max(4, TickWidth) : TickWidth;
            svg.Append($"""
                <path d="M100 15v{(numbered ? 12 : 7)}" transform="rotate({angle} 100 100)"
                    stroke="{(speed >= RedLineSpeed ? RedLine : Ticks)}" stroke-width="{width}"/>
                """);
            if (numbered)
            {
                // SVG places text by its baseline, so the centre is lowered from 100 to 105: the
                // figure 120 lands at (100, 47).
                svg.Append($"""
                    <text x="{100 + FigureRadius * Maths.Sin(angle):F1}" y="{105 - FigureRadius * Maths.Cos(angle):F1}"
                        font-size="14" font-weight="bold" text-anchor="middle" fill="{Figures}">{speed}</text>
                    """);
            }
        }

        return Sprite.FromSvg(svg.Append("</svg>").ToString());
    }
}
