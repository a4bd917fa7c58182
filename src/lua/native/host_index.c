/*
 * The __index of a host type, in C, so that a script's read of a host property is one call into the host with no
 * Lua function in between. The host never raises, since an error would jump over its frames; it returns a failure,
 * and this file raises that once the host's frames have returned.
 */

typedef struct lua_State lua_State;
typedef int (*lua_CFunction)(lua_State *thread);

/* A host property: called with the object alone on the stack, it returns its one result, or two for a failure,
   whose message lies on top. */
typedef int (*host_property)(lua_State *thread, void *property);

/* The calls of Lua 5.1 that this file makes. */
extern void lua_settop(lua_State *thread, int index);
extern void lua_pushvalue(lua_State *thread, int index);
extern void lua_insert(lua_State *thread, int index);
extern void lua_rawget(lua_State *thread, int index);
extern void *lua_touserdata(lua_State *thread, int index);
extern void lua_call(lua_State *thread, int arguments, int results);
extern void lua_pushcclosure(lua_State *thread, lua_CFunction function, int upvalues);

#define UPVALUE(n) (-10002 - (n))

/* The upvalues of an __index. */
enum { PROPERTIES = 1, OTHER_MEMBERS, RAISE, ENTER_PROPERTY };

/* (object, key): a property's value, or whatever the Lua half finds for another key. */
static int index_host_object(lua_State *thread)
{
    lua_settop(thread, 2);
    lua_pushvalue(thread, 2);
    lua_rawget(thread, UPVALUE(PROPERTIES));
    void *property = lua_touserdata(thread, 3);
    if (property == 0) {
        lua_settop(thread, 2);
        lua_pushvalue(thread, UPVALUE(OTHER_MEMBERS));
        lua_insert(thread, 1);
        lua_call(thread, 2, 1);
        return 1;
    }

    lua_settop(thread, 1);
    union { void *pointer; host_property function; } enter = { lua_touserdata(thread, UPVALUE(ENTER_PROPERTY)) };
    int results = enter.function(thread, property);
    if (results != 2)
        return results;

    lua_pushvalue(thread, UPVALUE(RAISE));
    lua_insert(thread, -2);
    lua_call(thread, 1, 0);
    return 0;
}

/*
 * (properties, otherMembers, raise): the __index of one host type. Properties maps a name to the host's light
 * userdata for it; the entry into the host is this function's upvalue.
 */
int kelmor_new_index(lua_State *thread)
{
    lua_settop(thread, 3);
    lua_pushvalue(thread, UPVALUE(1));
    lua_pushcclosure(thread, index_host_object, 4);
    return 1;
}
