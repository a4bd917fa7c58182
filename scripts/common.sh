# What ./run, ./test and bench/run share. The caller sets $root to the top of the repository.

game_packages=(
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    fonts-noto-core fonts-noto-cjk
    liblua5.1-0 lua-bitop lua-cjson lua-lpeg lua-socket
    gcc libc6-dev # the Lua binding's few lines of C
)
test_packages=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1

say() { echo "kelmor: $*" >&2; }

fail() {
    say "$@"
    exit 1
}

install_packages() {
    if ! command -v apt-get >/dev/null; then
        say "there is no apt here; if something is missing, install your system's equivalents of: $*"
        return
    fi

    local installed missing=() sudo=() package
    installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "ask an administrator to run: apt-get install ${missing[*]}"
        sudo=(sudo)
    fi

    say "installing ${missing[*]}"
    "${sudo[@]}" apt-get update -qq >&2 || say "the package lists could not be refreshed; trying with the old ones"
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "could not install: ${missing[*]}"
}

# build PROJECT [VERB [OPTIONS...]]: builds, or with another verb such as publish does that, quietly.
build() {
    command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and dotnet is not on the PATH"
    say "building"
    dotnet "${2:-build}" "$root/$1" "${@:3}" --maxcpucount:1 --verbosity quiet --consoleLoggerParameters:NoSummary >&2 || fail "the build failed"
}

# Succeeds when the stamp is missing or older than a change at the given paths. A file restored from a backup keeps
# its old date, so the time of the change counts.
is_stale() {
    local stamp=$1
    shift
    [[ ! -e $stamp || -n $(find "$@" -cnewer "$stamp" -print -quit) ]]
}

# Even with nothing to do, dotnet takes seconds to find that out. The app is published with its code compiled ahead of
# time, which takes a third off its start; a plain build of the solution into out/ counts as a change.
build_app() {
    if is_stale "$root/out/.app-built" "$root/src" "$root"/Directory.* "$root/out/kelmor.dll"; then
        build src/app/Kelmor.App.csproj publish -p:PublishReadyToRun=true -p:PublishDir="$root/out/"
        touch "$root/out/.app-built"
    fi
}

build_sample() {
    if is_stale "$root/out/sample/.built" "$root/sample" "$root"/out/*.dll; then
        "$root/out/kelmor" build "$root/sample" "$root/out/sample" >&2
        touch "$root/out/sample/.built"
    fi
}
