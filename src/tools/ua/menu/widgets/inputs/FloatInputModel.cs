using System.Globalization;

namespace UaMenu.V2;

public class FloatInputModel() : TypedValueModel<float>(kind: null)
{
    /// <summary>Refuses "1,5", which would otherwise read as fifteen, and what is not a finite number.</summary>
    internal static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    protected override void Accept(string text)
    {
        if (TryParse(text, out var number) && !Maths.IsNear(number, Value))
            Value = number;
    }
}
