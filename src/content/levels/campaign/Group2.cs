namespace Velmara.Content;

static class Group2
{
    public static LevelPlan[] Levels => Group1.Levels;
}
