using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;

namespace AbTest;

/// <summary>
/// On a map of a data object whose users ask for every key its default holds: a remote map replaces the default
/// whole, so one that lacks any of those keys, or holds nothing for one, is refused.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HoldsEveryDefaultKeyAttribute : ValidationAttribute
{
    protected override ValidationResult? IsValid(object? value, ValidationContext context)
    {
        if (value is not IDictionary map || DefaultOf(context) is not IDictionary defaults)
            return ValidationResult.Success;

        var missing = defaults.Keys.Cast<object>().FirstOrDefault(key => !map.Contains(key) || map[key] == null);
        return missing == null ? ValidationResult.Success : new ValidationResult($"a map without {missing}");
    }

    /// <summary>The member's value in a data object as its constructor makes it.</summary>
    static object? DefaultOf(ValidationContext context)
    {
        var fresh = Activator.CreateInstance(context.ObjectType)!;
        var member = context.ObjectType.GetMember(context.MemberName!, BindingFlags.Public | BindingFlags.Instance)[0];
        return DataMembers.ValueOf(member, fresh);
    }
}
