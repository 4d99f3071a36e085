# Shared by ./play, ./check and ./playtest: finds what the system lacks, and builds when something changed.
# shellcheck shell=bash

root=$(CDPATH='' cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The first two are for the SDK: it does not start without the one, and fetches no package without the other.
game_packages=('libicu[0-9][0-9]' ca-certificates
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
    libfontconfig1 libpulse0 fonts-b612 fonts-noto-core fonts-noto-cjk)
virtual_display_packages=(xvfb xauth)

fail() {
    echo "$*" >&2
    exit 1
}

has_display() {
    [[ $(uname) != Linux || -n ${DISPLAY:-} || -n ${WAYLAND_DISPLAY:-} ]]
}

# Installs those of the named Debian packages that are missing; a name may be a pattern. Root is asked for only then.
need_packages() {
    [[ $(uname) == Linux ]] || return 0
    if ! command -v dpkg-query >/dev/null; then
        [[ -d $root/artifacts ]] || echo "Corvane Skies needs your system's counterparts of these Debian packages: $*" >&2
        return 0
    fi

    local installed package missing=() as_root=()
    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "installed $package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local advice="As root, run: apt-get install ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    ((EUID == 0)) || command -v sudo >/dev/null || fail "Some packages are missing. $advice"
    echo "Installing ${missing[*]}" >&2
    {
        "${as_root[@]}" apt-get update -qq || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
    } >&2 || fail "Could not install them. $advice"
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "Corvane Skies is built with the .NET 10 SDK: install it and put dotnet on the PATH."

    # The built programs look for the runtime here when it is not in its usual place.
    DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
    export DOTNET_ROOT
}

# program NAME: the path of a built program.
program() {
    echo "$root/artifacts/publish/$1/release/$1"
}

# publish PROJECT: compiles to machine code for this machine's processor, or every scene and first shot would wait for a
# compiler, and the program would carry it and the whole framework. Where the package with that compiler or a linker cannot
# be had, the game is compiled ahead in part, and where not even that, it does without.
publish() {
    local command=(dotnet publish "$1" --configuration Release --verbosity quiet) log linker=gcc
    command -v clang >/dev/null && linker=clang
    log=$("${command[@]}" -p:PublishAot=true -p:SelfContained=true -p:IlcInstructionSet=native \
        -p:CppCompilerAndLinker=$linker 2>&1) && return 0
    [[ ${log,,} == *ilcompiler* ]] || { echo "$log"; return 1; }
    log=$("${command[@]}" -p:PublishReadyToRun=true 2>&1) && return 0
    echo "$log"
    [[ $log == *Crossgen* ]] && "${command[@]}" 2>&1
}

# build NAME FOLDER: builds a project for release, unless nothing it is made from has changed since the last time.
build() {
    need_dotnet
    mkdir -p "$root/artifacts"
    (
        # The SDK heeds what it finds in the working directory, and two builds at once would spoil each other.
        cd "$root"
        if command -v flock >/dev/null; then flock 9; fi
        build_if_changed "$@" 9>&-
    ) 9<"$root/artifacts"
}

build_if_changed() {
    local name=$1 folder=$2 stamp=$root/artifacts/$1.built log
    if [[ -x $(program "$name") && -f $stamp ]] &&
        [[ -z $(find "$root"/{src,data,"$folder"} "$root"/Directory.* -newer "$stamp" -print -quit 2>/dev/null) ]]; then
        return 0
    fi

    echo "Building $name..." >&2
    touch "$stamp.$$"
    if ! log=$(publish "$root/$folder"); then
        rm -f "$stamp.$$"
        fail "$log"
    fi
    mv "$stamp.$$" "$stamp"
}
