namespace Velmara.Content;

static class Group5
{
    public static LevelPlan[] Levels => Group1.Levels;
}
