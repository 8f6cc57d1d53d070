namespace Tamblor.Presentation;

/// <summary>
/// The screen shapes the layouts know: the aspect ratio times ten, truncated, with a label and the
/// main camera's field of view for each. Everything from 21 up is laid out as the wide shape.
/// </summary>
public static class AspectClasses
{
    public const int Standard = 17;
    public const int Wide = 21;

    public static int Of(float aspect) => aspect <= 0f || float.IsNaN(aspect) ? Standard : (int)(aspect * 10f + 1e-4f);

    public static bool IsWide(int aspectClass) => aspectClass >= Wide;

    public static string Label(int aspectClass) => aspectClass switch
    {
        12 => "5:4",
        13 => "4:3",
        15 => "3:2",
        16 => "16:10",
        17 => "16:9",
        20 => "18:9",
        21 => "19.5:9",
        _ => IsWide(aspectClass) ? "19.5:9" : "Unknown",
    };

    public static float FieldOfView(int aspectClass) => aspectClass switch
    {
        13 => 70f,
        15 => 62f,
        _ => 60f,
    };
}
