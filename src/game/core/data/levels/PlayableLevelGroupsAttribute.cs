using System.ComponentModel.DataAnnotations;

/// <summary>On remote level groups: refuses those the levels data could not play, as it would judge them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlayableLevelGroupsAttribute : ValidationAttribute
{
    protected override ValidationResult? IsValid(object? value, ValidationContext context) =>
        value is List<LevelsGroupInfoExtended> groups && Data.Levels.Unplayable(groups) is { } fault
            ? new ValidationResult($"groups that hold {fault}")
            : ValidationResult.Success;
}
