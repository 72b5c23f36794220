namespace MirpoLab.Program;

public static partial class _PG_CommonData
{
    public const int MAX_PARTS_BLOCK_WIDTH = 4;
    public const int MAX_PARTS_BLOCK_HEIGHT = 4;

    /// <summary>One command: an action of the pet, its block on the timeline and the readings that teach it.</summary>
    public sealed class CommandData(
        int id, string name, COMMAND_TYPEs type, int typeNo, string shape, double seconds, params CommandReadingData[] readings)
    {
        public readonly int mId = id;
        public readonly string mName = name;
        public readonly COMMAND_TYPEs mType = type;

        /// <summary>The command's number within its group.</summary>
        public readonly int mTypeNo = typeNo;

        public readonly int mWidth = shape.Split('/')[0].Length;
        public readonly int mHeight = shape.Split('/').Length;

        /// <summary>True where the block covers a cell, indexed [row, column] from the top left of its box.</summary>
        public readonly bool[,] mPartsShape = ParseCells(shape, MAX_PARTS_BLOCK_HEIGHT, MAX_PARTS_BLOCK_WIDTH);

        public readonly double mCommandTime = seconds;
        public readonly CommandReadingData[] mReadingList = readings;

        /// <summary>Heart, head, body or shared: a special command counts with the group that it is special to.</summary>
        public COMMAND_TYPEs Group =>
            mType > COMMAND_TYPEs.COMMAND_TYPE_SP ? mType - (int)COMMAND_TYPEs.COMMAND_TYPE_SP : mType;

        /// <summary>The cells that the block covers, row by row from the top left of its box.</summary>
        public IEnumerable<(int X, int Y)> Cells =>
            from y in Enumerable.Range(0, mHeight) from x in Enumerable.Range(0, mWidth) where IsCommandCell(x, y) select (x, y);

        private string ArtName => $"{(int)mType}_{mTypeNo}";

        public bool IsCommandCell(int x, int y) => x >= 0 && x < mWidth && y >= 0 && y < mHeight && mPartsShape[y, x];

        public int GetBlockCount() => Cells.Count();

        /// <summary>Whether the readings agree with this command's as far as both go.</summary>
        /// <param name="isComp">They must also be complete: no more and no fewer.</param>
        public bool IsMatchReading(IReadOnlyList<CommandReadingData> readingList, bool isComp) =>
            mReadingList.Length > 0
            && (!isComp || readingList.Count == mReadingList.Length)
            && readingList.Zip(mReadingList).All(pair => pair.First == pair.Second);

        public bool IsLearned() => PermanentData.Instance?.isMirpoKoudous.ElementAtOrDefault(mId) ?? false;

        public Vector2 GetPartsImageSize(MAP_SIZEs size) => new Vector2(mWidth, mHeight) * GetCommandPartsImageSize(size);

        /// <summary>The path of the block on a timeline.</summary>
        public string GetPartsImage(MAP_SIZEs size) => $"Images/Command/{(int)size}/_PGC_img_command{(int)size}_{ArtName}";

        /// <summary>The path of the palette's icon.</summary>
        public string GetListImage() => $"Images/List/_PGC_img_command_list{ArtName}";

        /// <summary>The path of the palette's name plate.</summary>
        public string GetListName() => $"Images/List/_PGC_img_command_name{ArtName}";

        /// <summary>The path of the pin that marks the running command.</summary>
        public string GetCommandLabel() => $"Images/pin/_PG_schedule_pin{ArtName}";

        /// <summary>The path of the learning screen's card, dimmed until the command is learned.</summary>
        public string GetCommandListImage() => GetCommandListImage(IsLearned());

        public string GetCommandListImage(bool isLearned) =>
            $"Images/Learning/Command/_AR_learning_command{ArtName}{(isLearned ? "" : "_off")}";
    }
}
