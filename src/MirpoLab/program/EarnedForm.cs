namespace MirpoLab.Program;

/// <summary>A form that a run has earned and saved, as the growth chart is to show it.</summary>
/// <param name="Before">The pet's form before the run, which the chart still marks as the pet's during its show.</param>
/// <param name="IsNew">Whether the collection lacked the form, so that the chart reveals its card.</param>
public readonly record struct EarnedForm(int Form, int Before, bool IsNew);
