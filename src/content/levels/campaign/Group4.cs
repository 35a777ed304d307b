namespace Velmara.Content;

static class Group4
{
    public static LevelPlan[] Levels => Group1.Levels;
}
