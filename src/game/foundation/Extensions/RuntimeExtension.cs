/*
 * Collects helpers for touches, texts, random picks, hex texts and transforms. Apart from the
 * touch flag, nothing is remembered between calls. ValueToHexString and HexStringToValue form a
 * pair and must agree on the type, since the text does not carry it.
 */
using System.Globalization;

namespace JX.Utility;

public static class RuntimeExtension
{
    private static readonly WorldLocal<bool> m_IsTouchingUI = new(() => false);

    /// <summary>A touch that begins on the interface counts as over it until, and including, the step of its release.</summary>
    public static bool IsPointerOverInterface()
    {
        // The flag changes only inside this call, so callers must ask in the steps in which a
        // touch begins and ends.
        var (input, over) = (World.Current.Input, World.Current.Ui.IsPointerOver);
        if (over && !input.IsTouch) return true;
        if (over && input.TouchBegan) return m_IsTouchingUI.Value = true;
        // Read before the clearing below, so that the step of the release still gets the old
        // answer.
        bool touching = m_IsTouchingUI.Value;
        if (input.WasReleased(PointerButton.Primary)) m_IsTouchingUI.Value = false;
        return touching;
    }

    /// <summary>Such as "1h 5s ": the units that are not zero, each followed by a blank.</summary>
    public static string ToStringReadable(this TimeSpan timeSpan)
    {
        if (timeSpan.TotalSeconds < 1) return "0s";
        // Fractions are dropped: 61.9 seconds give "1m 1s ".
        return Unit(timeSpan.Days, 'd') + Unit(timeSpan.Hours, 'h') + Unit(timeSpan.Minutes, 'm') + Unit(timeSpan.Seconds, 's');

        static string Unit(int count, char letter) => count > 0 ? $"{count}{letter} " : "";
    }

    public static float RoundFloat(this float value, int decimalPlaces)
    {
        float power = MathF.Pow(10, decimalPlaces);
        // Halves go to the even neighbour: with 0 places, 2.5 gives 2 and 3.5 gives 4.
        return MathF.Round(value * power) / power;
    }

    public static T GetRandomElement<T>(this IEnumerable<T> enumerable)
    {
        // Copying anything but an array runs a lazy sequence just once. An empty one throws.
        var items = enumerable as T[] ?? [.. enumerable];
        return items[Dice.Range(0, items.Length)];
    }

    /// <summary>
    /// Drawing from a shuffled copy picks no position twice; a count beyond the length gives all
    /// items.
    /// </summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> enumerable, int count) => [.. Shuffle(enumerable).Take(count)];

    public static List<T> Shuffle<T>(IEnumerable<T> enumerable)
    {
        List<T> items = [.. enumerable];
        for (int i = items.Count - 1; i >= 1; i--)
        {
            // The range includes i itself, so an item may stay where it is.
            int j = Dice.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }

    /// <summary>A float is written in hundredths. Anything but a float, an int or an enumeration gives the empty text.</summary>
    public static string ValueToHexString<T>(T value, int charCount = 8)
    {
        int? number = value switch
        {
            float real => (int)MathF.Round(real * 100),
            int whole => whole,
            Enum member => member.ToBits(),
            _ => null,
        };
        // charCount is a minimum width, and negative numbers appear in two's complement: 1.5f
        // gives "00000096", -1 gives "FFFFFFFF".
        return number?.ToString($"X{charCount}", CultureInfo.InvariantCulture) ?? "";
    }

    public static T HexStringToValue<T>(string hexString)
    {
        // Eight digits fill the whole int, so "FFFFFFFF" reads as -1 again; "00000096" is 150, or
        // 1.5 as a float.
        int number = int.Parse(hexString, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (typeof(T) == typeof(float)) return (T)(object)(number / 100f);
        if (typeof(T) == typeof(int)) return (T)(object)number;
        if (typeof(T).IsEnum) return (T)Enum.ToObject(typeof(T), number);
        throw new ArgumentException($"Type {typeof(T).Name} is not supported.");
    }

    public static Transform SetGlobalScale(this Transform transform, Vector3 globalScale)
    {
        // With a local scale of one, the global scale read next is that of the parents alone.
        // Under a parent of 2, a wanted 3 gives a local 1.5.
        transform.LocalScale = Vector3.One;
        transform.LocalScale = globalScale / transform.Scale;
        return transform;
    }

    public static T? GetComponentInParentUntilNoParent<T>(this Component component) where T : class => component.SceneObject.GetInParents<T>();

    /// <summary>
    /// An active child counts even where it sticks out of the rectangle.
    /// </summary>
    public static bool ContainsScreenPoint(this UiRect rect, Vector2 screenPoint, bool includeChildren = false) =>
        rect.Contains(screenPoint)
        || includeChildren && rect.SceneObject.Tree(includeInactive: false).Any(item => item.Transform is UiRect inner && inner.Contains(screenPoint));
}
