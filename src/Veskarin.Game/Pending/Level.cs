/*
 * Pairs a graph save with a list of rope saves, whose entries may be null.
 */
namespace Tovrin;

public class Level { public (GraphSave graphSave, List<ManualRopeSave?> ropeSaves) LevelSave; }
