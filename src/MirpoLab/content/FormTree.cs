namespace MirpoLab.Content;

/// <summary>
/// The pet's 23 forms. Form 1 branches into 2 to 4, each of those into three of 5 to 13, and each of those leads to one
/// final form, 14 to 22. The golden form stands outside the tree.
/// </summary>
public static class FormTree
{
    public const int First = 1;
    public const int FirstFinal = 14;
    public const int Golden = 23;

    private const int LastBranching = 4;
    private const int ToFinal = 9;

    private static readonly string[] Words =
    [
        "にこにこ", "ものしり", "わんぱく",
        "おえかき", "おまわり", "DJ", "たんてい", "はかせ", "たんけん", "カウボーイ", "サムライ", "マッスル",
        "てんし", "キング", "アイドル", "まほう", "ロボ", "スペース", "ヒーロー", "ショーグン", "チャンピオン",
        "ゴールド",
    ];

    /// <summary>Forms 1 to 23.</summary>
    public static IEnumerable<int> All => Enumerable.Range(First, Golden);

    public static bool IsForm(int form) => form is >= First and <= Golden;

    /// <summary>The forms that one can evolve into, heart before head before body; none for a final form.</summary>
    public static IReadOnlyList<int> Children(int form) => form switch
    {
        >= First and <= LastBranching => [(3 * form) - 1, 3 * form, (3 * form) + 1],
        > LastBranching and < FirstFinal => [form + ToFinal],
        _ => [],
    };

    /// <summary>The form that one of 2 to 22 evolves from.</summary>
    public static int Parent(int form) => form >= FirstFinal ? form - ToFinal : (form + 1) / 3;

    /// <summary>Which of the first form's three branches, 0 to 2, holds one of the forms 2 to 22.</summary>
    public static int Branch(int form) => form <= LastBranching ? form - 2 : Branch(Parent(form));

    /// <summary>The axis that leads to one of the forms 2 to 22.</summary>
    public static GrowthAxis Axis(int form) => (GrowthAxis)((form - 2) % 3);

    public static string Name(int form) => form == First ? "ミルポちゃん" : $"{Words[form - 2]}ミルポ";

    public static Texture Picture(int form) => Assets.Texture($"Images/Forms/{form:00}");
}
