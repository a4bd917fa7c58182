/*
 * The memory of a Lua state. The collector frees small blocks by the thousand and scripts make them again at once (a
 * vector read from the host is one), so blocks of up to 256 bytes are kept on lists by size and handed out again
 * without a call of malloc; a state gives that memory back when it closes.
 */

#include <stddef.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>

typedef struct lua_State lua_State;
typedef void *(*lua_Alloc)(void *pool, void *block, size_t old_size, size_t size);
typedef int (*lua_CFunction)(lua_State *thread);

extern lua_State *lua_newstate(lua_Alloc allocate, void *pool);
extern void lua_close(lua_State *state);
extern lua_Alloc lua_getallocf(lua_State *state, void **pool);
extern lua_CFunction lua_atpanic(lua_State *state, lua_CFunction panic);
extern const char *lua_tolstring(lua_State *thread, int index, size_t *length);

enum { GRAIN = 16, SMALL = 256, SLAB = 64 * 1024 };

/* A slab's first grain holds the link to the one before it. */
struct slab {
    struct slab *previous;
};

struct pool {
    void *free[SMALL / GRAIN + 1];
    struct slab *slabs;
    char *next, *end;
};

/* 1 to 16 for a small size, 0 for a large one. */
static size_t size_class(size_t size) { return size <= SMALL ? (size + GRAIN - 1) / GRAIN : 0; }

static void *take(struct pool *pool, size_t class)
{
    void **block = pool->free[class];
    if (block != NULL) {
        pool->free[class] = *block;
        return block;
    }

    size_t size = class * GRAIN;
    if ((size_t)(pool->end - pool->next) < size) {
        struct slab *slab = malloc(SLAB);
        if (slab == NULL)
            return NULL;
        slab->previous = pool->slabs;
        pool->slabs = slab;
        pool->next = (char *)slab + GRAIN;
        pool->end = (char *)slab + SLAB;
    }

    block = (void **)pool->next;
    pool->next += size;
    return block;
}

static void give(struct pool *pool, void *block, size_t class)
{
    *(void **)block = pool->free[class];
    pool->free[class] = block;
}

static void release(struct pool *pool, void *block, size_t class)
{
    if (class != 0)
        give(pool, block, class);
    else
        free(block);
}

/* Lua's allocator: a size of 0 frees, and a block that shrinks must not fail. */
static void *allocate(void *opaque, void *block, size_t old_size, size_t size)
{
    struct pool *pool = opaque;
    size_t from = block != NULL ? size_class(old_size) : 0, to = size_class(size);
    if (size == 0) {
        if (block != NULL)
            release(pool, block, from);
        return NULL;
    }

    // A small block that shrinks stays where it is; later it counts as the smaller size, which it holds.
    if (from != 0 && to != 0 && to <= from)
        return block;
    if (block != NULL && from == 0 && to == 0)
        return realloc(block, size);

    void *moved = to != 0 ? take(pool, to) : malloc(size);
    if (moved == NULL)
        return block != NULL && size <= old_size ? realloc(block, size) : NULL;
    if (block != NULL) {
        memcpy(moved, block, old_size < size ? old_size : size);
        release(pool, block, from);
    }
    return moved;
}

static int panic(lua_State *thread)
{
    const char *message = lua_tolstring(thread, -1, NULL);
    fprintf(stderr, "kelmor: an error outside any protected Lua call: %s\n", message != NULL ? message : "?");
    return 0;
}

lua_State *kelmor_new_state(void)
{
    struct pool *pool = calloc(1, sizeof *pool);
    if (pool == NULL)
        return NULL;
    lua_State *state = lua_newstate(allocate, pool);
    if (state == NULL) {
        free(pool);
        return NULL;
    }
    lua_atpanic(state, panic);
    return state;
}

void kelmor_close_state(lua_State *state)
{
    void *opaque;
    lua_getallocf(state, &opaque);
    lua_close(state);
    struct pool *pool = opaque;
    for (struct slab *slab = pool->slabs, *previous; slab != NULL; slab = previous) {
        previous = slab->previous;
        free(slab);
    }
    free(pool);
}
