namespace Haversack.Content.Templates;

/// <summary>The covers drawn by shaders. Each hides the whole screen at a progress of 0 and nothing of it at 1.</summary>
public static class Covers
{
    private const string Uniforms = "uniform float2 size; uniform float4 tint; uniform float _Progress;";

    /// <summary>A round window with a gold rim that opens from the middle.</summary>
    private const string Iris = Uniforms + """
        half4 main(float2 p) {
            float outside = distance(p, size / 2) - (_Progress * (length(size) / 2 + 40) - 40);
            half3 colour = mix(half3(1, 0.79, 0.24), tint.rgb, smoothstep(20, 23, outside));
            return half4(colour, 1) * smoothstep(0, 3, outside);
        }
        """;

    /// <summary>Diamonds that shrink away from the top down.</summary>
    private const string Diamonds = Uniforms + """
        half4 main(float2 p) {
            float2 cell = abs(fract(p / 135) - 0.5);
            float reach = 1.05 - (_Progress * 2.1 - p.y / size.y);
            return half4(tint.rgb, 1) * (1 - smoothstep(-0.02, 0, cell.x + cell.y - reach));
        }
        """;

    public static SceneObject Flash() => Layouts.Group("Flash", Placement.Fill(), Cover().Bind(out Image cover)).With(
        new FlashPanelMediator { isUseFlash = true, flashIm = cover, imMats = [Shader(Iris), Shader(Diamonds)], timeFadeIn = 0.45f });

    public static SceneObject Transition()
    {
        var cover = Cover().Bind(out Image image);
        image.Material = Shader(Iris);
        return Layouts.Group("Transition", Placement.Fill(), cover)
            .With(new UITransition { rawIm = cover, material = image.Material, transitionDuration = 0.5f });
    }

    private static SceneObject Cover() => Pictures.Flat(Color.White, Placement.Fill()).Blocking().Named("Cover").Inactive();

    private static Material Shader(string source) => new(source) { Color = Palette.Night.Shade };
}
