/*
 * Turns table files into lists of typed rows, and throws a ContentException at the first cell that
 * breaks a rule. Each public Get method hands Rows a builder; Rows reads and splits the file,
 * wraps its lines as CsvRow and calls the builder for each data row. The builders parse through
 * CsvCell, so a fault can name its file, row and column. Ids that point into other tables are
 * checked against counts the caller passes in, so those counts must be known first. Nothing is
 * kept between calls.
 */
using Struct_CSV;

namespace Cindermarch.Game.GameData.Tables;

/// <summary>Builds the game's tables from their CSV texts, and refuses anything that would break a battle later.</summary>
/// <param name="read">Gives the text of a content file.</param>
public sealed partial class CSVReader(Func<string, string> read)
{
    /// <summary>
    /// Map ids run from 0 to 9.
    /// </summary>
    const int Maps = 10;

    /// <summary>
    /// These counts follow the enums, so a new CoolDownState member makes every hero row need one
    /// more cooldown.
    /// </summary>
    static readonly int Modes = Enum.GetValues<ModeState>().Length;
    static readonly int CoolDowns = Enum.GetValues<CoolDownState>().Length;
    static readonly int LevelItems = Enum.GetValues<EquipmentType>().Length;

    public HeroInfo_Get GetHeroData(int products) => new(Rows("heroes", (cells, index) =>
    {
        var row = new Hero_CSV(cells);
        // Cooldowns are whole numbers of at least 1, held as floats. Empty parts are dropped
        // before the count is checked, so "8||12" gives two.
        var coolDowns = row.timeCoolDownSkill.NonEmptyParts('|').ConvertAll(part => (float)part.Int(least: 1));
        if (coolDowns.Count != CoolDowns)
            throw row.timeCoolDownSkill.Fault($"a hero needs {CoolDowns} cooldowns");
        return new Hero(
            Position(row.id, index), row.name.Text, row.attack.Int(), row.def.Int(), row.hp.Int(least: 1),
            row.price.Float(), row.pathUI.Text, [.. row.skill.Select(cell => cell.Int())],
            row.idProduct.Id("product", products), row.minPosY.Float(), coolDowns,
            row.levelAcceptUnlock.Int(), row.isCommingSoon.Int() != 0);
    }));

    public EnemyInfo GetEnemyData() => new(Rows("enemies", (cells, index) =>
    {
        var row = new Enemy_CSV(cells);
        // Called only for its exception: an enemy row beyond the end of Data.iDEnemies is refused.
        row.id.Id("enemy", Data.iDEnemies.Length);
        return new Enemy(
            Position(row.id, index), row.name.Text, row.attack.Int(), row.def.Int(), row.hp.Int(least: 1),
            row.exp.Int(), row.gold.Int(), row.minPosY.Float(), row.support.Int());
    }));

    public Product_Json GetProductData() => new(Rows("products", (cells, index) =>
    {
        var row = new Product_CSV(cells);
        return new Product(Position(row.id, index), row.name.Text, row.pathUI.Text, row.termPath.Text, row.scale.Float());
    }));

    /// <summary>
    /// The id is not checked against the position, yet GameRepair finds a level's row by position,
    /// so the order of the rows matters. It also caps curExp at maxExp - 1, which an exp of 0 would
    /// put below its lower bound.
    /// </summary>
    public LevelExp_Json GetLevelExpData() => new(Rows("experience", (cells, _) =>
    {
        var row = new LevelExp_CSV(cells);
        return new LevelExp(row.id.Int(), row.exp.Int(least: 1));
    }));

    public LevelGame_Json GetLevelGameData(string table, int enemies) => new(Rows(table, (cells, index) =>
    {
        var row = new LevelGame_CSV(cells);
        // The level number comes from the row's position, not from its first cell.
        return new LevelGame(
            index + 1, row.idMap.Id("map", Maps), row.timeOfGame.Int(least: 1),
            Drops(row.strNumberItemDrop), Waves(row.strIdEnemy, enemies));
    }));

    public Survival_Json GetSurvival(int enemies) => new(Rows("survival", (cells, index) =>
    {
        var row = new Survival_CSV(cells);
        return new Survival_Level(index, [.. row.waves.Select(wave => new Survival_Wave(Group(wave, enemies)))]);
    }));

    public LogicUpgradeHero GetLogicUpgradeHero(int levels)
    {
        const int ModeColumn = 6;
        // Each stat has a pair of columns and all three share the mode column, so the file is read
        // once per stat. A mode of 0 or less gives true.
        List<LgUpgradeHero> GatesAt(int column) => Rows("upgrade-gates", (row, _) =>
            new LgUpgradeHero(row[column].Int(), row[column + 1].Int(least: 1, most: levels), row[ModeColumn].Int() <= 0));

        return new(lstAtk: GatesAt(0), lstHp: GatesAt(2), lstDef: GatesAt(4));
    }

    /// <summary>Rooms are parted by '|' and the turns of a room by '_'.</summary>
    static List<WaveGame> Waves(CsvCell cell, int enemies)
    {
        // "1-2_3|4" gives two rooms: the first has the turns 1, 2 and then 3, the second a single
        // turn of 4. Empty parts are kept here, so "1||4" fails in Group instead of losing a room.
        var rooms = cell.Split('|');
        if (rooms.Count > LevelGame.MostRooms)
            throw cell.Fault($"a level has at most {LevelGame.MostRooms} rooms");
        return rooms.ConvertAll(room =>
            new WaveGame(room.Split('_').ConvertAll(turn => new TurnEnemy(Group(turn, enemies)))));
    }

    static List<int> Group(CsvCell cell, int enemies)
    {
        var ids = cell.NonEmptyParts('-').ConvertAll(part => part.Id("enemy", enemies));
        // The next turn is called by a death, so an empty one would stall the battle.
        return ids.Count > 0 ? ids : throw cell.Fault("a turn has no enemies");
    }

    /// <summary>One list for each mode, parted by '|'; 0 stands for none.</summary>
    static ModeItemDrop[] Drops(CsvCell cell)
    {
        // The extra 1 makes room for 0: with four equipment types, ids 0 to 4 pass, and the zeros
        // are then dropped.
        var lists = cell.Split('|').ConvertAll(list =>
            list.NonEmptyParts('-').Select(part => part.Id("item", LevelItems + 1)).Where(id => id > 0).ToList());
        if (lists.Count > Modes)
            throw cell.Fault($"there are only {Modes} modes");
        // The result has an entry for each mode, even where the cell names fewer: "1-3" gives the
        // first mode items 1 and 3 and the others empty lists.
        return [.. Enumerable.Range(0, Modes).Select(mode => new ModeItemDrop(lists.ElementAtOrDefault(mode) ?? []))];
    }

    /// <summary>
    /// Lets a row's id serve as its index in the finished list.
    /// </summary>
    static int Position(CsvCell id, int index) =>
        id.Int() == index ? index : throw id.Fault($"ids must count up from 0, so this should be {index}");

    List<T> Rows<T>(string table, Func<CsvRow, int, T> build)
    {
        string file = $"tables/{table}.csv";
        string[][] grid = SplitCsvGrid(read(file));
        // Lines are numbered before blank ones are dropped, so faults name the true line, while
        // the index given to build counts only the rows kept. A row with an empty first cell is
        // skipped. ToList runs the builders here, so faults surface during loading.
        var rows = grid
            .Select((cells, line) => new CsvRow(file, line + 1, grid[0], cells))
            .Skip(1)
            .Where(row => row.Cells is [not "", ..])
            .Select(build)
            .ToList();
        return rows.Count > 0 ? rows : throw new ContentException(file, "the table has no rows");
    }
}
