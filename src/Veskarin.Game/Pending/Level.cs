namespace Tovrin;

public class Level { public (GraphSave graphSave, int _) LevelSave; }
