namespace Kelmor.Tests.LuaTests;

public class LuaMemoryTests
{
    // Blocks of every small size and past it, grown, shrunk, freed by the collector and made again: a block handed out
    // twice, or one too short, shows as a text that has changed.
    [Fact]
    public void Blocks_of_every_size_keep_their_contents_while_others_come_and_go()
    {
        using var state = new LuaState();
        state.DoString("""
            local function text(size) return string.rep(string.char(65 + size % 26), size) end
            kept = {}
            for size = 1, 600 do kept[size] = text(size) end
            for round = 1, 3 do
                local grown = {}
                for i = 1, 3000 do grown[i] = { i, tostring(i), text(i % 300) } end
                for i = 1, 3000, 2 do grown[i] = nil end
                collectgarbage()
                for i = 2, 3000, 2 do assert(grown[i][2] == tostring(i) and grown[i][3] == text(i % 300)) end
            end
            changed = 0
            for size = 1, 600 do if kept[size] ~= text(size) then changed = changed + 1 end end
            """);

        Assert.Equal(0.0, state["changed"]);
    }
}
