namespace Velmara.Content;

static class Group3
{
    public static LevelPlan[] Levels => Group1.Levels;
}
